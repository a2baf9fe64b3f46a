using System.CommandLine;

namespace Flickblade.Lab;

/// <summary>One command of the lab. The program finds every class that implements it, so a new command is one new file.</summary>
public interface ILabCommand
{
    Command Build();
}
