/*
 * Covers the normal life of the preferences file: values written, saved and read back by a second
 * instance, a first run with no file, corrupt contents, and saves that fail and are retried. Tests
 * work in a temporary folder that Dispose removes, with a fixed clock so the set-aside name is
 * known. BeforeRename is the hook used to make a save fail at a chosen moment; setting it to null
 * lets saves through again.
 */
using System.Globalization;

namespace SketchArena.Engine.Tests;

public sealed class JsonFilePreferencesTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2026, 12, 30, 8, 0, 0, TimeSpan.Zero);
    private readonly string _folder = Directory.CreateTempSubdirectory("prefs-").FullName;
    private readonly Logger _log = new();

    private string FilePath => Path.Combine(_folder, "prefs.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private JsonFilePreferences Open() => new(FilePath, _log, () => Now);

    [Fact]
    public void Values_round_trip_exactly_through_the_file()
    {
        var prefs = Open();
        // Neither 0.1f nor 123456.7f is exact in binary, so the exact comparisons below hold only
        // if the file keeps enough digits to restore the same float.
        prefs.WriteFloat("coin", 0.1f);
        prefs.WriteFloat("big", 123456.7f);
        prefs.WriteInt("level", 7);
        prefs.Save();

        var again = Open();

        Assert.Equal(0.1f, again.ReadFloat("coin", 0f));
        Assert.Equal(123456.7f, again.ReadFloat("big", 0f));
        Assert.Equal(7, again.ReadInt("level", 0));
        // Integers and floats are kept apart: "coin" was written as a float, so reading it as an
        // integer gives the default.
        Assert.Equal(5, again.ReadInt("coin", 5));
        Assert.Empty(_log.Captured);
    }

    [Fact]
    public void A_comma_decimal_culture_changes_neither_the_file_nor_the_values()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German formatting would write 2,5, which is not a valid JSON number.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var prefs = Open();
            prefs.WriteFloat("coin", 2.5f);
            prefs.Save();
            Assert.Contains("2.5", File.ReadAllText(FilePath));
            Assert.Equal(2.5f, Open().ReadFloat("coin", 0f));
        }
        finally
        {
            // Restored even when an assertion fails, so the changed culture does not leak into
            // other code on this thread.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// No row leaves a usable level, so the default 1 is expected throughout. In the last row
    /// neither 3 nor 4 is picked, because a repeated name makes the value ambiguous. The second
    /// argument only labels a failure.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"level\": 3", "truncated")]
    [InlineData("{\"ints\": {\"level\": \"three\"}}", "string for a number")]
    [InlineData("[1, 2]", "wrong shape")]
    [InlineData("{\"floats\": {\"coin\": 1e999}}", "not finite")]
    [InlineData("{\"ints\": {\"level\": 3, \"level\": 4}}", "a member named twice")]
    public void A_corrupt_file_is_set_aside_with_one_error_line_and_defaults_are_used(string contents, string why)
    {
        File.WriteAllText(FilePath, contents);

        var prefs = Open();

        Assert.Equal(1, prefs.ReadInt("level", 1));
        var aside = Path.Combine(_folder, "prefs.json.corrupt-20261230T080000Z");
        Assert.True(File.Exists(aside), why);
        Assert.Equal(contents, File.ReadAllText(aside));
        var error = Assert.Single(_log.Captured);
        Assert.Equal(LogKind.Error, error.Kind);
        Assert.Contains(aside, error.Text);
    }

    [Fact]
    public void A_missing_file_is_a_normal_first_run()
    {
        var prefs = Open();

        Assert.Equal(100f, prefs.ReadFloat("coin", 100f));
        Assert.Empty(_log.Captured);
    }

    [Fact]
    public void A_file_that_cannot_be_set_aside_is_never_overwritten()
    {
        File.WriteAllText(FilePath, "not json");
        // A folder that is not empty occupies the target name, so the bad file cannot be moved
        // there. Opening and saving together log two errors, and the original text must remain.
        Directory.CreateDirectory(FilePath + ".corrupt-20261230T080000Z");
        File.WriteAllText(Path.Combine(FilePath + ".corrupt-20261230T080000Z", "x"), "blocks the rename");

        var prefs = Open();
        prefs.WriteInt("level", 2);
        prefs.Save();

        Assert.Equal("not json", File.ReadAllText(FilePath));
        Assert.Equal(2, _log.Captured.Count(l => l.Kind == LogKind.Error));
    }

    [Fact]
    public void A_save_interrupted_before_the_rename_leaves_the_old_file_intact_and_is_retried()
    {
        var prefs = Open();
        prefs.WriteInt("level", 1);
        prefs.Save();
        var before = File.ReadAllText(FilePath);
        prefs.WriteInt("level", 2);
        // Fails the save just before the new contents take the old file's place, so a reader must
        // still see level 1.
        prefs.BeforeRename = _ => throw new IOException("power cut");

        prefs.Save();

        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Equal(1, Open().ReadInt("level", 0));
        Assert.True(prefs.IsDirty);
        prefs.BeforeRename = null;
        // No value is written between the two saves: the failed one left the preferences dirty,
        // and that alone makes this one write level 2.
        prefs.Save();
        Assert.Equal(2, Open().ReadInt("level", 0));
    }

    [Fact]
    public void A_failed_save_is_retried_at_the_next_change_not_every_frame()
    {
        var prefs = Open();
        var host = new HeadlessHost(preferences: prefs);
        host.Runtime.Scenes.Register("Test", 0, () => []);
        host.Start("Test");
        prefs.BeforeRename = _ => throw new IOException("disk full");
        prefs.WriteInt("level", 2);

        // The host saves changed preferences while it steps. Ten steps with a failing disk must
        // give a single error, so the failure is not retried until another value changes.
        host.Step(10);

        Assert.Single(_log.Captured, l => l.Kind == LogKind.Error);
        prefs.BeforeRename = null;
        // This new change is what triggers the next attempt, which now succeeds within one frame.
        prefs.WriteInt("level", 3);
        host.StepFrame();
        Assert.Equal(3, Open().ReadInt("level", 0));
    }

    [Fact]
    public void Non_finite_floats_are_refused_and_the_old_value_kept()
    {
        var prefs = Open();
        prefs.WriteFloat("coin", 5f);

        // JSON has no number for NaN, so the write is rejected with one log line and the earlier 5
        // stays.
        prefs.WriteFloat("coin", float.NaN);

        Assert.Equal(5f, prefs.ReadFloat("coin", 0f));
        Assert.Single(_log.Captured);
    }
}
