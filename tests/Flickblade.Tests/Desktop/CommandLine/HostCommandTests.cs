using Flickblade.Desktop.CommandLine;
using Flickblade.Desktop.Hosting;
using Xunit;

namespace Flickblade.Tests.Desktop.CommandLine;

/// <summary>The options reach the host as given; a wrong one is one plain line and exit code 2.</summary>
public sealed class HostCommandTests
{
    /// <summary>
    /// Options stay null unless the command calls the host, so a null result proves that parsing
    /// stopped before the host would start.
    /// </summary>
    private (int Code, HostOptions? Options, string Out, string Error) Parse(params string[] args)
    {
        HostOptions? seen = null;
        var output = new StringWriter();
        var error = new StringWriter();
        var code = HostCommand.Run(
            args,
            o =>
            {
                // The host's own result is 0, so any other exit code comes from the command
                // itself.
                seen = o;
                return 0;
            },
            output,
            error
        );
        return (code, seen, output.ToString(), error.ToString());
    }

    [Fact]
    public void Options_reach_the_host()
    {
        var (code, options, _, _) = Parse("--data-dir", "some/dir", "--seed", "42", "--verbose");

        Assert.Equal(0, code);
        // Compares by value, so HostOptions must keep value equality. The relative folder is
        // expected as a full path, resolved against the current directory.
        Assert.Equal(new HostOptions(Path.GetFullPath("some/dir"), 42, true, null), options);
    }

    [Fact]
    public void Without_options_the_folder_is_the_users_and_the_log_is_quiet()
    {
        var (_, options, _, _) = Parse();

        Assert.EndsWith("Flickblade", options!.DataDir);
        Assert.True(Path.IsPathRooted(options.DataDir));
        Assert.False(options.Verbose);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seed", "abc")]
    [InlineData("--data-dir")]
    [InlineData("extra")]
    public void A_wrong_command_line_is_one_line_that_points_to_help(params string[] args)
    {
        var (code, options, _, error) = Parse(args);

        Assert.Equal(ExitCodes.BadInput, code);
        Assert.Null(options);
        // The trailing line break is trimmed first, or the split would count an empty second line.
        Assert.Single(error.TrimEnd().Split('\n'));
        Assert.EndsWith("Run 'Flickblade --help' to see the options.", error.TrimEnd());
    }

    [Fact]
    public void Help_lists_the_options_but_not_the_hidden_one()
    {
        var (code, options, output, _) = Parse("--help");

        // Help counts as success, yet the host is not started.
        Assert.Equal(0, code);
        Assert.Null(options);
        Assert.Contains("--data-dir", output);
        Assert.Contains("--seed", output);
        Assert.DoesNotContain("--status-file", output);
    }
}
