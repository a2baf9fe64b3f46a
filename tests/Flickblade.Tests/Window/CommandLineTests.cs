/*
 * Runs the built executable to its end without a display and checks exit code, output and error
 * text. Each test case gets its own temporary folder, because xUnit makes a new instance of the
 * class per case, and Dispose removes it.
 */
using System.Text.RegularExpressions;
using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>The built executable answers its options, and says in one line what is wrong when it cannot start.</summary>
public sealed partial class CommandLineTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("flickblade-cli-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Help_and_version_answer_and_exit_0()
    {
        var help = GameProcess.RunToEnd(dir, "--help");
        var version = GameProcess.RunToEnd(dir, "--version");

        Assert.Equal(0, help.Code);
        Assert.Contains("--data-dir", help.Output);
        Assert.Equal(0, version.Code);
        Assert.Matches(VersionPattern(), version.Output);
    }

    /// <summary>
    /// Columns are the reason shown on failure, the arguments, the exit code and a text the error
    /// line must hold.
    /// </summary>
    public static TheoryData<string, string[], int, string> Refusals =>
        new()
        {
            { "a wrong option", ["--speed", "3"], 2, "--help" },
            { "no display", [], 3, "display" },
            { "a broken settings file", ["--settings-broken"], 2, "settings.json" },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_start_that_cannot_go_on_is_one_plain_line_and_an_exit_code(
        string why,
        string[] args,
        int code,
        string mentions
    )
    {
        var data = Path.Combine(dir, "data");
        Directory.CreateDirectory(data);
        // This argument is only a marker for the test: it is swapped for a settings file cut off
        // before its value, and the game never receives it.
        if (args is ["--settings-broken"])
        {
            File.WriteAllText(Path.Combine(data, "settings.json"), "{ \"makerPage\": ");
            args = [];
        }

        var result = GameProcess.RunToEnd(dir, ["--data-dir", data, .. args]);

        Assert.True(
            code == result.Code,
            $"With {why} the exit code was {result.Code}: {result.Error}"
        );
        // RunToEnd trims the error text, so a final line break does not count as a second line.
        Assert.Single(result.Error.Split('\n'));
        Assert.Contains(mentions, result.Error);
        // Lines of a .NET stack trace begin this way.
        Assert.DoesNotContain("   at ", result.Error);
    }

    /// <summary>
    /// Anchored only at the start: "1.2.3-beta" matches, "v1.2.3" and "1.2" do not.
    /// </summary>
    [GeneratedRegex(@"^\d+\.\d+\.\d+")]
    private static partial Regex VersionPattern();
}
