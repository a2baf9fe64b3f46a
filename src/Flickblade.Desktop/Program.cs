namespace Flickblade.Desktop;

/// <summary>The game's executable: reads the command line and opens the window.</summary>
public static class Program
{
    public static int Main(string[] args) => 0;
}
