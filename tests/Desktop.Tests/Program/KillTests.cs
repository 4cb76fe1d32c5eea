/*
 * Starts the desktop program again and again on one data folder, kills it after a random delay and
 * reads the preferences file from outside. One test has the saving player write a growing count
 * and requires that the count never goes back; the other starts from a partly bad file and checks
 * what mending leaves. RunAndKill does one round, and StoredSave.Read decides whether the file is
 * one whole save. Rounds depend on each other, since the files left by one kill are what the next
 * start finds.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using SketchArena.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace SketchArena.Desktop.Tests.Program;

/// <summary>
/// The real program killed with SIGKILL at random moments, over and over, on one data folder: its
/// preferences are always a whole save, never lost or mixed, and it starts again after every kill.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 50;
    private const int Level = 7;
    /// <summary>
    /// A half is exact in binary, so the value can be compared for equality after its trip through
    /// JSON text.
    /// </summary>
    private const float Coin = 350.5f;

    /// <summary>Longest a run lives before its kill: start-up, loading and the first frames, where the saves are.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(2);

    private readonly TemporaryFolder _temporary = new("sketch-arena-kill-");

    public void Dispose() => _temporary.Dispose();

    private string DataFolder => _temporary.File("data");

    private string PreferencesPath => Path.Combine(DataFolder, Launcher.PreferencesFileName);

    [Fact]
    public async Task Progress_is_a_whole_save_after_every_kill_and_the_program_starts_again_each_time()
    {
        // The seed goes into the failure messages so that the same delays can be drawn again;
        // where in the program a kill lands still depends on timing.
        var seed = Environment.TickCount;
        var random = new Random(seed);
        Directory.CreateDirectory(DataFolder);
        // Writes {"ints":{"level":7},"floats":{"coin":350.5}}. The invariant culture keeps the
        // decimal point, as a comma would break the JSON.
        File.WriteAllText(PreferencesPath, $"{{\"ints\":{{\"level\":{Level}}},\"floats\":{{\"coin\":{Coin.ToString(CultureInfo.InvariantCulture)}}}}}");
        var saves = 0;
        // A set, because a temporary file may outlive a round in which the program was killed
        // before clearing it, and must not be counted twice.
        var leftovers = new HashSet<string>();
        var clock = Stopwatch.StartNew();

        for (var round = 1; round <= Kills; round++)
        {
            var context = $"round {round} of seed {seed}";
            await RunAndKill(random, context, SavingPlayer.Environment);

            var stored = StoredSave.Read(PreferencesPath, context);
            // An equal count is allowed: a run may be killed before its first save.
            Assert.True(stored.Saves >= saves, $"{context}: the save went back from {saves} to {stored.Saves}");
            saves = stored.Saves;
            // A file set aside as corrupt would mean that a start had found the preferences
            // damaged by the kill before it.
            Assert.Empty(Directory.GetFiles(DataFolder, "*.corrupt-*"));
            leftovers.UnionWith(Directory.GetFiles(DataFolder, "*.tmp"));
        }

        var killed = clock.Elapsed;
        // The lock file is still there after the kills, so the next start also shows that a
        // leftover lock file does not block the folder.
        Assert.True(File.Exists(Path.Combine(DataFolder, DataFolderLock.FileName)), "no killed copy left its lock file to start over");
        using (var program = new RunningProgram(_temporary.Path, ["--data-dir", DataFolder], SavingPlayer.Environment))
        {
            // Waits for a save newer than the last one seen, so the signal below reaches a program
            // that has loaded the old progress and saved again.
            Assert.True(await SavesPast(saves), $"after {Kills} kills (seed {seed}) the program did not start and save again");
            program.Signal("TERM");
            var (exitCode, errors) = await program.Exit();
            Assert.True(exitCode == ExitCodes.Success, $"exit code {exitCode} after the kills: {errors}");
        }
        var last = StoredSave.Read(PreferencesPath, "the orderly exit");
        Assert.True(last.Saves > saves);
        // The temporary files of killed saves must be gone too, not just those of this run.
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp"));
        output.WriteLine($"{Kills} kills in {killed.TotalSeconds:F1} s (seed {seed}): {saves} saves kept, {leftovers.Count} killed mid-save");
    }

    [Fact]
    public async Task A_partly_bad_file_killed_while_it_is_mended_holds_its_old_bytes_or_its_good_values()
    {
        const int rounds = 10;
        var seed = Environment.TickCount;
        var random = new Random(seed);
        // "stage" is a fraction among the ints and so the bad value; "level" and "coin" are good
        // and must survive.
        var partlyBad = $"{{\"ints\":{{\"level\":{Level},\"stage\":1.5}},\"floats\":{{\"coin\":{Coin.ToString(CultureInfo.InvariantCulture)}}}}}";
        Directory.CreateDirectory(DataFolder);
        var mended = 0;

        for (var round = 1; round <= rounds; round++)
        {
            var context = $"round {round} of seed {seed}";
            // Written afresh each round, so that every run has something to mend.
            File.WriteAllText(PreferencesPath, partlyBad);
            // The saving player's variables are not passed here, so a save with its count would
            // not be expected in the file.
            await RunAndKill(random, context, environment: null);

            Assert.True(File.Exists(PreferencesPath), $"{context}: the preferences file is gone, and its good values with it");
            if (File.ReadAllText(PreferencesPath) != partlyBad)
            {
                // Once the bytes differ, the file must be a whole save. Read rejects a leftover
                // "stage", because without a count no int but "level" may be present.
                StoredSave.Read(PreferencesPath, context);
                mended++;
            }
            // Copies set aside pile up over the rounds, and each must hold the bad file in full.
            // The check passes when there are none.
            Assert.All(Directory.GetFiles(DataFolder, "*.corrupt-*"), aside => Assert.Equal(partlyBad, File.ReadAllText(aside)));
        }
        output.WriteLine($"{rounds} kills (seed {seed}): {mended} after the file was mended");
    }

    /// <summary>Starts the program and kills it at a random moment of its first <see cref="LongestLife"/>; it must still be running then.</summary>
    private async Task RunAndKill(Random random, string context, IReadOnlyDictionary<string, string?>? environment)
    {
        // NextDouble stays below 1, so the delay runs from 0 to just under 2000 ms.
        var life = random.NextDouble() * LongestLife.TotalMilliseconds;
        using var program = new RunningProgram(_temporary.Path, ["--data-dir", DataFolder], environment);
        await Task.Delay(TimeSpan.FromMilliseconds(life));
        // A program that ended by itself was not killed, so the round would prove nothing; its
        // exit code and errors are reported instead.
        if (program.HasExited)
        {
            var (exitCode, errors) = await program.Exit();
            Assert.Fail($"{context}: the program ended by itself within {life:F0} ms, exit code {exitCode}: {errors}");
        }
        program.Kill();
    }

    /// <summary>
    /// Polls the file every 50 ms for up to 30 seconds and returns false if no newer save appears.
    /// Each poll reads while the program may be saving, so a file caught missing or half written
    /// fails the test at once.
    /// </summary>
    private async Task<bool> SavesPast(int saves)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (DateTime.UtcNow < deadline)
        {
            if (StoredSave.Read(PreferencesPath, "the run after the kills").Saves > saves)
            {
                return true;
            }
            await Task.Delay(50);
        }
        return false;
    }

    /// <summary>The preferences file as the seeded progress and the saving player leave it, checked member by member.</summary>
    private sealed record StoredSave(int Saves)
    {
        public static StoredSave Read(string path, string context)
        {
            Assert.True(File.Exists(path), $"{context}: the preferences file is gone");
            var text = File.ReadAllText(path);
            try
            {
                using var document = JsonDocument.Parse(text);
                var ints = document.RootElement.GetProperty("ints");
                var floats = document.RootElement.GetProperty("floats");
                // Rejects unknown floats. It does not notice a missing one; the reads of "coin"
                // and the echo below do that.
                Assert.Empty(floats.EnumerateObject().Select(p => p.Name).Except(["coin", SavingPlayer.EchoKey]));
                Assert.Equal(Level, ints.GetProperty("level").GetInt32());
                Assert.Equal(Coin, floats.GetProperty("coin").GetSingle());
                var player = ints.EnumerateObject().Where(p => p.Name != "level").ToDictionary(p => p.Name, p => p.Value.GetInt32());
                // Without the count, the file must be the seeded progress untouched by the player:
                // no other ints and no echo. That counts as 0 saves.
                if (!player.TryGetValue(SavingPlayer.CountKey, out var count))
                {
                    Assert.Empty(player.Keys);
                    Assert.False(floats.TryGetProperty(SavingPlayer.EchoKey, out _), "an echo without its count");
                    return new StoredSave(0);
                }
                Assert.Equal(count, floats.GetProperty(SavingPlayer.EchoKey).GetSingle());
                // The count itself plus the ballast entries, so an extra or missing key fails.
                Assert.Equal(SavingPlayer.BallastCount + 1, player.Count);
                // Each ballast entry repeats the count of its save. If the count is 12 and one
                // entry still says 11, two saves were mixed. The result is null when all agree.
                var mixed = Enumerable.Range(0, SavingPlayer.BallastCount).Select(SavingPlayer.BallastKey).FirstOrDefault(key => player[key] != count);
                Assert.True(mixed == null, $"{mixed} does not hold the count {count}");
                return new StoredSave(count);
            }
            catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or Xunit.Sdk.XunitException)
            {
                // Parse errors, missing keys and failed checks all end here, so the message shows
                // the round and at most the first 300 characters of the file.
                Assert.Fail($"{context}: the preferences file of {text.Length} characters is not one whole save ({exception.Message}); it begins:\n{text[..Math.Min(text.Length, 300)]}");
                // Not reached, since Assert.Fail throws, but the compiler needs this path to end
                // without a return value.
                throw;
            }
        }
    }
}
