namespace SketchArena.Desktop.Tests.Program;

public class CommandLineTests
{
    [Theory]
    [InlineData("", null, null, null, null, false)]
    [InlineData("--frames 30", 30, null, null, null, false)]
    [InlineData("--frames=30", 30, null, null, null, false)]
    [InlineData("--seed -7", null, null, null, -7, false)]
    [InlineData("--screenshot out.png --data-dir saves", null, "out.png", "saves", null, false)]
    [InlineData("--data-dir=a=b", null, null, "a=b", null, false)]
    [InlineData("-h", null, null, null, null, true)]
    public void Accepted_command_lines_give_their_options(string commandLine, int? frames, string? screenshot, string? dataDirectory, int? seed, bool help)
    {
        var args = commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var expected = new LaunchOptions { Frames = frames, ScreenshotPath = screenshot, DataDirectory = dataDirectory, Seed = seed, ShowHelp = help };
        Assert.Equal(expected, CommandLine.Parse(args));
    }
}
