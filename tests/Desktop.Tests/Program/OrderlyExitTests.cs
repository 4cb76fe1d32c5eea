/*
 * Runs the real program and checks how it ends: its exit code, its error line, and the state of
 * the log and the data folder afterwards. The signal test needs a live process and drives a
 * RunningProgram; the others let DesktopProgram.Run wait for the exit. Where a rival copy is
 * needed, the test process holds the DataFolderLock itself.
 */
using SketchArena.Desktop.Tests.Support;

namespace SketchArena.Desktop.Tests.Program;

/// <summary>The program's own exits: signals, a data folder held by another copy, options checked before the first frame.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class OrderlyExitTests : IDisposable
{
    private readonly TemporaryFolder _temporary = new("sketch-arena-exit-");

    public void Dispose() => _temporary.Dispose();

    private string DataFolder => _temporary.File("data");

    private string LogPath => Path.Combine(DataFolder, Launcher.LogFileName);

    [Theory]
    [InlineData("INT", "SIGINT")]
    [InlineData("TERM", "SIGTERM")]
    [InlineData("HUP", "SIGHUP")]
    public async Task A_quit_signal_ends_the_run_the_orderly_way_with_the_log_written_and_the_folder_freed(string signal, string named)
    {
        using var program = new RunningProgram(_temporary.Path, ["--data-dir", DataFolder]);
        // The signal must wait for this log line; sent earlier, it could reach a process that is
        // not yet ready to handle it.
        Assert.True(await program.WaitForFileText(LogPath, "Sketch Arena running"), "the program did not start, or its log was not written while it ran");

        program.Signal(signal);
        var (exitCode, errors) = await program.Exit();

        Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode}: {errors}");
        // The quit line must be the last one in the log and name the signal that was sent.
        Assert.EndsWith($"Quitting: {named}", File.ReadAllLines(LogPath).Last());
        // Throws if the ended program still held the folder.
        using var again = DataFolderLock.Take(DataFolder);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_in_one_line_and_exits_3()
    {
        // The test plays the first copy by holding the lock while the child runs.
        using (DataFolderLock.Take(DataFolder))
        {
            // A marker text: if the second copy opened the log for writing before it checked the
            // lock, this would be lost or added to.
            File.WriteAllText(LogPath, "the first copy's log");

            var outcome = DesktopProgram.Run(_temporary.Path, ["--frames", "1", "--data-dir", DataFolder]);

            Assert.Equal(ExitCodes.DataFolderInUse, outcome.ExitCode);
            var line = Assert.Single(outcome.ErrorLines);
            Assert.Contains("in use by another running copy", line);
            Assert.Equal("the first copy's log", File.ReadAllText(LogPath));
        }
        // The same arguments succeed once the lock is released, so the lock alone caused the
        // refusal.
        Assert.Equal(ExitCodes.Success, DesktopProgram.Run(_temporary.Path, ["--frames", "1", "--data-dir", DataFolder]).ExitCode);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_named_as_such()
    {
        // Puts an empty file at the very path where the data folder should be.
        File.WriteAllText(DataFolder, "");

        var outcome = DesktopProgram.Run(_temporary.Path, ["--frames", "1", "--data-dir", DataFolder]);

        Assert.Equal(ExitCodes.Failure, outcome.ExitCode);
        var line = Assert.Single(outcome.ErrorLines);
        Assert.Contains($"the data folder {DataFolder} is a file, not a folder", line);
    }

    /// <summary>
    /// "folder" is relative and resolves against the child's working directory, where the test
    /// makes it. New files cannot be created under /proc on Linux, whatever the user's rights.
    /// </summary>
    [Theory]
    [InlineData("folder", "names a folder")]
    [InlineData("/proc/sketch-arena-shot.png", "cannot be written")]
    public void A_screenshot_that_cannot_be_written_stops_the_start_before_the_first_frame(string screenshot, string says)
    {
        Directory.CreateDirectory(_temporary.File("folder"));

        var outcome = DesktopProgram.Run(_temporary.Path, ["--frames", "100000", "--screenshot", screenshot, "--data-dir", DataFolder]);

        Assert.Equal(ExitCodes.BadCommandLine, outcome.ExitCode);
        var line = Assert.Single(outcome.ErrorLines);
        Assert.Contains("--screenshot", line);
        Assert.Contains(says, line);
        // The data folder is not made by the test, so its absence shows that the screenshot path
        // was checked before the program touched the folder.
        Assert.False(Directory.Exists(DataFolder), "the run started before the screenshot was checked");
    }
}
