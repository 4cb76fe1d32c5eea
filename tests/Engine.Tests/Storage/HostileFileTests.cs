/*
 * Opens preferences from files that are damaged, unreadable or blocked, and checks what survives,
 * what is logged and what stays on disk. Tests put something at FilePath, call Open and often open
 * a second time to see what a later run would find. The instances in a test share one logger, so a
 * count of log lines covers reopening too. The clock is fixed, which makes the name of the
 * set-aside copy predictable. A last test calls AtomicJsonFile directly, with one write nested in
 * another.
 */
using System.Diagnostics;
using System.Text.Json;

namespace SketchArena.Engine.Tests;

/// <summary>Preferences files a hostile or broken data folder can hold, and two writers at once.</summary>
public sealed class HostileFileTests : IDisposable
{
    /// <summary>
    /// Passed to the preferences as their clock; AsidePath spells out this same instant, so the two
    /// must change together.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 12, 30, 8, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Upper limit on waiting for an open that might block; a passing run does not wait this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly string _folder = Directory.CreateTempSubdirectory("prefs-hostile-").FullName;
    private readonly Logger _log = new();

    private string FilePath => Path.Combine(_folder, "prefs.json");

    private string AsidePath => FilePath + ".corrupt-20261230T080000Z";

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// In the last row both faults are dropped: true is no integer, so level falls back to the
    /// default 1, and 1e999 is too large for a float. The third row loses the whole "floats"
    /// section, so coin reads as its default 100, while level keeps its 7.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"level\":7},\"floats\":{\"coin\":\"100\"}}", 7, 100f, "floats.\"coin\"")]
    [InlineData("{\"ints\":{\"level\":7,\"stage\":1.5},\"floats\":{\"coin\":12.5}}", 7, 12.5f, "ints.\"stage\"")]
    [InlineData("{\"ints\":{\"level\":7},\"floats\":[12.5]}", 7, 100f, "\"floats\" is not an object")]
    [InlineData("{\"ints\":{\"level\":true},\"floats\":{\"coin\":12.5,\"volume\":1e999}}", 1, 12.5f, "floats.\"volume\"")]
    public void One_bad_value_drops_only_itself_and_the_file_is_still_set_aside(string contents, int level, float coin, string named)
    {
        File.WriteAllText(FilePath, contents);

        var prefs = Open();

        Assert.Equal(level, prefs.ReadInt("level", 1));
        Assert.Equal(coin, prefs.ReadFloat("coin", 100f));
        Assert.Equal(contents, File.ReadAllText(AsidePath));
        var error = Assert.Single(_log.Captured);
        Assert.Contains(named, error.Text);
        Assert.Contains(AsidePath, error.Text);
        // Saving an unrelated key must not lose the values that were rescued from the bad file.
        prefs.WriteInt("other", 1);
        prefs.Save();
        Assert.Equal(level, Open().ReadInt("level", 1));
    }

    [Theory]
    [InlineData("{\"ints\":{\"level\":7},\"floats\":{\"coin\":\"100\"}}", 7, 100f)]
    [InlineData("{\"ints\":{\"level\":7,\"stage\":1.5},\"floats\":{\"coin\":12.5}}", 7, 12.5f)]
    public void The_good_values_of_a_partly_bad_file_are_written_back_before_any_save(string contents, int level, float coin)
    {
        File.WriteAllText(FilePath, contents);

        // The result is discarded on purpose: opening alone has to leave a repaired file behind.
        // The second open then finds nothing wrong, which is why one log line and one set-aside
        // copy are expected after both.
        Open(); // a run that ends, or is killed, before the game saves anything
        var next = Open();

        Assert.Equal(level, next.ReadInt("level", 1));
        Assert.Equal(coin, next.ReadFloat("coin", 100f));
        Assert.Equal(contents, File.ReadAllText(AsidePath));
        Assert.Single(_log.Captured);
        // Ordinal order puts FilePath first because it is a prefix of AsidePath.
        Assert.Equal([FilePath, AsidePath], Directory.GetFiles(_folder).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// With three earlier copies the plain name, "-1" and "-2" are taken, so the new copy must land
    /// on "-3".
    /// </summary>
    [Theory]
    [InlineData(1, "-1")]
    [InlineData(3, "-3")]
    public void A_copy_aside_in_the_same_second_as_earlier_ones_keeps_them_all(int earlier, string suffix)
    {
        const string contents = "{\"ints\":{\"level\":7,\"stage\":1.5}}";
        for (var i = 0; i < earlier; i++)
        {
            File.WriteAllText(i == 0 ? AsidePath : $"{AsidePath}-{i}", $"earlier {i}");
        }
        File.WriteAllText(FilePath, contents);

        Assert.Equal(7, Open().ReadInt("level", 1));

        Assert.Equal(contents, File.ReadAllText(AsidePath + suffix));
        for (var i = 0; i < earlier; i++)
        {
            Assert.Equal($"earlier {i}", File.ReadAllText(i == 0 ? AsidePath : $"{AsidePath}-{i}"));
        }
        Assert.Equal(7, Open().ReadInt("level", 1));
    }

    [Fact]
    public void A_partly_bad_file_that_cannot_be_copied_aside_is_never_overwritten()
    {
        const string contents = "{\"ints\":{\"level\":7,\"stage\":1.5}}";
        File.WriteAllText(FilePath, contents);
        // A folder holding the set-aside name makes the copy fail, leaving the file at FilePath as
        // the only record of the bad content. The later write and save must therefore not touch
        // it, and a fresh open still reads the good 7.
        Directory.CreateDirectory(AsidePath);

        var prefs = Open();
        prefs.WriteInt("level", 8);
        prefs.Save();

        Assert.Equal(7, Open().ReadInt("level", 1));
        Assert.Equal(contents, File.ReadAllText(FilePath));
        Assert.True(prefs.SaveFailing);
        Assert.Contains(_log.Captured, line => line.Text.Contains("will not be saved this run", StringComparison.Ordinal));
    }

    public static TheoryData<string> SpecialFiles => ["pipe", "link to /dev/zero", "over 1 MB"];

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public async Task A_pipe_a_device_or_a_huge_file_is_set_aside_unread_with_one_line(string kind)
    {
        switch (kind)
        {
            case "pipe":
                // Opening a pipe for reading normally blocks until something writes to it, so a
                // plain read would hang here.
                MakePipe(FilePath);
                break;
            case "link to /dev/zero":
                // This device supplies zero bytes without end, so reading to the end of the file
                // would never finish.
                File.CreateSymbolicLink(FilePath, "/dev/zero");
                break;
            default:
                // The padding alone is MaxBytes long, so the JSON around it pushes the file over
                // the limit. The text is valid JSON, which leaves size as the reason to refuse it.
                File.WriteAllText(FilePath, "{\"ints\":{\"level\":7}" + new string(' ', DataFileText.MaxBytes) + "}");
                break;
        }

        // Runs on another thread so that a blocked open fails the assertion below after Patience
        // instead of hanging the test run.
        var opening = Task.Run(Open);

        Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(Patience)));
        var prefs = await opening;
        Assert.Equal(1, prefs.ReadInt("level", 1));
        var error = Assert.Single(_log.Captured);
        Assert.Contains(AsidePath, error.Text);
        Assert.False(File.Exists(FilePath));
        prefs.WriteInt("level", 2);
        prefs.Save();
        Assert.Equal(2, Open().ReadInt("level", 1));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_named_once_left_alone_and_reported_as_not_saving()
    {
        Directory.CreateDirectory(FilePath);
        File.WriteAllText(Path.Combine(FilePath, "keep.txt"), "mine");

        var prefs = Open();
        prefs.WriteInt("level", 2);
        prefs.Save();
        prefs.WriteInt("level", 3);
        prefs.Save();

        // One line covers the open and both saves, so a lasting problem is not logged again at
        // every save.
        var error = Assert.Single(_log.Captured);
        Assert.Contains("is a folder", error.Text);
        Assert.True(prefs.SaveFailing);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(FilePath, "keep.txt")));
    }

    [Fact]
    public void A_failed_save_is_reported_as_failing_until_one_succeeds()
    {
        var prefs = Open();
        // Throws at the point where the new contents would replace the old file, which stands in
        // for a full disk.
        prefs.BeforeRename = _ => throw new IOException("No space left on device");
        prefs.WriteInt("level", 2);

        prefs.Save();

        Assert.True(prefs.SaveFailing);
        Assert.True(prefs.IsDirty);
        prefs.BeforeRename = null;
        prefs.WriteInt("level", 3);
        prefs.Save();
        Assert.False(prefs.SaveFailing);
        // Neither the failed save nor the successful one may leave its temporary file behind.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    [Fact]
    public void Two_writers_at_once_each_write_a_temporary_file_of_their_own_and_the_result_is_whole()
    {
        var inner = false;

        // The inner write starts and finishes inside the outer callback, so the outer one replaces
        // the file last and level 1 wins. A shared temporary name would make the two collide; the
        // final listing also shows that both temporary files are gone.
        AtomicJsonFile.Write(FilePath, outer =>
        {
            // The second instance saves while the first is still filling its temporary file.
            AtomicJsonFile.Write(FilePath, writer => WriteLevel(writer, 2));
            inner = true;
            WriteLevel(outer, 1);
        });

        Assert.True(inner);
        using var written = JsonDocument.Parse(File.ReadAllText(FilePath));
        Assert.Equal(1, written.RootElement.GetProperty("ints").GetProperty("level").GetInt32());
        Assert.Equal([FilePath], Directory.GetFiles(_folder));
    }

    private JsonFilePreferences Open() => new(FilePath, _log, () => Now);

    private static void WriteLevel(Utf8JsonWriter writer, int level)
    {
        writer.WriteStartObject();
        writer.WriteStartObject("ints");
        writer.WriteNumber("level", level);
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private static void MakePipe(string path)
    {
        // Waits for the command to end, so the pipe exists before the test opens it; a non-zero
        // exit code fails the test here.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
