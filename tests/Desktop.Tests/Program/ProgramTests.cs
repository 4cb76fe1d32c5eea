/*
 * Runs the built program as a child process and checks what a user would meet: exit codes, printed
 * lines and the files left behind. A good run must leave a picture and a log, while a failed start
 * must give a single error line instead of a stack trace. DesktopProgram.Run collects the exit
 * code and both streams, and the temporary folder serves as working directory.
 */
using SketchArena.Desktop.Tests.Support;

namespace SketchArena.Desktop.Tests.Program;

[Collection(RealWindowCollection.Name)]
public sealed class ProgramTests : IDisposable
{
    private readonly TemporaryFolder _temporary = new("sketch-arena-program-");

    public void Dispose() => _temporary.Dispose();

    [Fact]
    public void Thirty_frames_with_a_screenshot_exit_0_leaving_the_picture_and_the_log()
    {
        var folder = _temporary.Path;

        // Both paths are relative, so they resolve against the working directory. Neither "shots"
        // nor "data" exists yet, so the program has to make them.
        var outcome = DesktopProgram.Run(folder, ["--frames", "30", "--screenshot", "shots/out.png", "--data-dir", "data"]);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}: {outcome.StandardError}");
        var screenshot = Path.Combine(folder, "shots", "out.png");
        // The first four bytes of the PNG signature, which show that the file really is a PNG and
        // not just named so.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(screenshot)[..4]);
        // A frame that was only cleared would have a single colour, so more than three means that
        // something was drawn.
        Assert.True(Picture.Load(screenshot).DistinctColors() > 3, "the screenshot shows a blank frame");
        var log = File.ReadAllText(Path.Combine(folder, "data", Launcher.LogFileName));
        Assert.Contains("Screenshot saved", log);
    }

    /// <summary>
    /// Besides missing and malformed values, an option given twice is refused, even with two valid
    /// values. Platforms must be given by name in the exact case: "7" and "googleplay" both fail.
    /// </summary>
    [Theory]
    [InlineData("--frames abc", "--frames")]
    [InlineData("--frames", "--frames")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames=-4", "--frames")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--frames 3 --frames 4", "--frames")]
    [InlineData("--screenshot", "--screenshot")]
    [InlineData("--platform 7", "--platform")]
    [InlineData("--platform googleplay", "--platform")]
    [InlineData("--platform", "--platform")]
    [InlineData("--platform HMS --platform NoAD", "--platform")]
    public void A_bad_command_line_exits_2_with_one_line_naming_the_option(string commandLine, string option)
    {
        var outcome = DesktopProgram.Run(_temporary.Path, commandLine.Split(' '));

        Assert.Equal(ExitCodes.BadCommandLine, outcome.ExitCode);
        // ErrorLines drops blank lines, so exactly one line with text must have been printed.
        var line = Assert.Single(outcome.ErrorLines);
        Assert.Contains(option, line);
        // A stack trace or an exception's type name would contain this word.
        Assert.DoesNotContain("Exception", line);
    }

    [Fact]
    public void Help_lists_every_option_and_exits_0()
    {
        var outcome = DesktopProgram.Run(_temporary.Path, ["--help"]);

        Assert.Equal(0, outcome.ExitCode);
        foreach (var option in new[] { "--frames", "--screenshot", "--data-dir", "--seed", "--platform", "--sdk-missing", "--help" })
        {
            Assert.Contains(option, outcome.StandardOutput);
        }
        Assert.StartsWith("Usage: dotnet run --project src/Desktop -- [options]", outcome.StandardOutput);
        Assert.Contains("close the window or press Ctrl+C", outcome.StandardOutput);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_stops_the_start_with_one_line_and_exit_1()
    {
        // An ordinary file stands where the parent of the data folder should be, so the folder
        // cannot be created.
        var blocker = _temporary.File("blocker");
        File.WriteAllText(blocker, "");

        var outcome = DesktopProgram.Run(_temporary.Path, ["--frames", "1", "--data-dir", Path.Combine(blocker, "data")]);

        AssertStoppedWithOneLine(outcome);
    }

    [Fact]
    public void Without_a_display_the_start_stops_with_one_line_and_exit_1()
    {
        var folder = _temporary.Path;

        // A null value removes the variable from the child's environment. Both must go, or the
        // program could still find an X11 or Wayland display. The data folder exists already, so
        // it is not what stops the start.
        var outcome = DesktopProgram.Run(folder, ["--frames", "1", "--data-dir", folder], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        AssertStoppedWithOneLine(outcome);
        Assert.Contains("display", outcome.StandardError);
    }

    /// <summary>
    /// Shared by the failed starts: exit code 1 and one line with the program's own prefix.
    /// </summary>
    private static void AssertStoppedWithOneLine(DesktopProgram.Outcome outcome)
    {
        Assert.Equal(ExitCodes.Failure, outcome.ExitCode);
        var line = Assert.Single(outcome.ErrorLines);
        Assert.StartsWith("Sketch Arena stopped:", line);
    }
}
