/*
 * Runs the tool without a screen and checks that a help flag, alone or after a verb and its
 * options, gives exit code 0, the matching usage first and nothing on stderr.
 */
namespace Simmerix.Desktop.Tests;

public sealed class ToolTests
{
    [Theory]
    [InlineData("monkey --help", "Usage: ./dev.sh monkey [--seed FIRST]")]
    [InlineData("playthrough --location 2 -h", "Usage: ./dev.sh playthrough")]
    [InlineData("--help", "Usage: ./dev.sh VERB")]
    [InlineData("-h", "Usage: ./dev.sh VERB")]
    public void HelpIsAnsweredWithTheUsageAndNothingElseIsDone(string arguments, string usage)
    {
        using var tool = RunningProgram.Tool(null, arguments.Split(' '));

        Assert.Equal(0, tool.WaitForExit());
        Assert.StartsWith(usage, tool.Output.First());
        Assert.Empty(tool.Errors);
    }
}
