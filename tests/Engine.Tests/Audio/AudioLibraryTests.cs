/*
 * Checks that AudioLibrary.RegisterFolder reads a manifest of clip names and WAV files and
 * registers the clips under a folder path, "Audio" unless another is given. Some tests use the
 * committed audio folder through a HeadlessHost, while the others write small folders of their own
 * with TempFolder and TestWaves. Bad input is expected to show up as log entries, not as
 * exceptions.
 */
using System.Text.Json;
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class AudioLibraryTests
{
    private static string CommittedFolder { get; } = Repository.Resources("Audio");

    [Fact]
    public void Loading_all_under_Audio_returns_every_committed_clip_once_by_its_exact_name()
    {
        var host = new HeadlessHost();
        var manifest = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(CommittedFolder, "manifest.json")))!;

        // Registration goes into the host's registry, and the static Assets calls then find the
        // clips there, so the host has to be created first.
        AudioLibrary.RegisterFolder(host.Runtime.Assets, CommittedFolder, host.Log);
        var loaded = Assets.LoadAll<AudioClip>("Audio");

        // Both sides are sorted, so only the set of names and the absence of duplicates are
        // checked, not the order of loading.
        Assert.Equal(manifest.Keys.Order(StringComparer.Ordinal), loaded.Select(l => l.Name).Order(StringComparer.Ordinal));
        Assert.All(loaded, l => Assert.Equal(l.Name, l.Asset.Name));
        Assert.Contains(loaded, l => l.Name == "召唤生物音效");
        Assert.Empty(host.Log.Captured);
    }

    [Theory]
    [InlineData("击打0")]
    [InlineData("绘画背景bgm")]
    [InlineData("Click")]
    public void A_committed_clip_loads_by_its_path_with_samples_matching_its_length(string name)
    {
        var host = new HeadlessHost();
        AudioLibrary.RegisterFolder(host.Runtime.Assets, CommittedFolder, host.Log);

        var clip = Assets.Load<AudioClip>("Audio/" + name)!;

        Assert.True(clip.Length > 0);
        // GetPcm16 holds the samples of all channels, hence frames times channels.
        Assert.Equal(clip.FrameCount * clip.Channels, clip.GetPcm16().Length);
        Assert.Contains(clip.GetPcm16(), s => s != 0);
    }

    [Fact]
    public void Each_bad_entry_writes_one_error_and_the_good_ones_still_load()
    {
        using var folder = new TempFolder();
        var audio = Directory.CreateDirectory(Path.Combine(folder.Path, "Audio")).FullName;
        // A valid WAV one level above the audio folder. It could be read, so the "escape" entry
        // can fail only because its path leaves the folder.
        folder.Write("outside.wav", TestWaves.Mono16(8000, 1));
        File.WriteAllBytes(Path.Combine(audio, "good.wav"), TestWaves.Mono16(8000, 1, 2, 3));
        // Three bytes are too few even for the 12-byte RIFF header.
        File.WriteAllBytes(Path.Combine(audio, "broken.wav"), [1, 2, 3]);
        File.WriteAllText(Path.Combine(audio, AudioLibrary.ManifestFile), """
            { "好": "good.wav", "missing": "nowhere.wav", "broken": "broken.wav", "escape": "../outside.wav", "number": 7 }
            """);
        var assets = new AssetRegistry();
        var log = new Logger();

        var clips = AudioLibrary.RegisterFolder(assets, audio, log);

        Assert.Equal(["好"], clips.Select(c => c.Name));
        Assert.NotNull(assets.Get<AudioClip>("Audio/好"));
        // Five entries, one good, so four errors. The loop below ties one to each bad name, which
        // rules out two errors for one entry and none for another.
        Assert.Equal(4, log.Captured.Count);
        Assert.All(log.Captured, line => Assert.Equal(LogKind.Error, line.Kind));
        foreach (var name in new[] { "missing", "broken", "escape", "number" })
        {
            Assert.Single(log.Captured, line => line.Text.Contains($"\"{name}\"", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The cases are no manifest file at all, text that does not parse, and valid JSON that is an
    /// array where an object of names is needed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("[\"a.wav\"]")]
    public void A_missing_or_corrupt_manifest_writes_one_error_and_loads_nothing(string? manifest)
    {
        using var folder = new TempFolder();
        if (manifest != null)
        {
            folder.Write(AudioLibrary.ManifestFile, manifest);
        }
        var log = new Logger();

        var clips = AudioLibrary.RegisterFolder(new AssetRegistry(), folder.Path, log);

        Assert.Empty(clips);
        // The message must name the manifest file, so that a reader of the log knows what to look
        // at.
        Assert.Contains(AudioLibrary.ManifestFile, Assert.Single(log.Captured).Text);
    }

    [Fact]
    public void Clips_can_be_registered_under_another_folder()
    {
        using var folder = new TempFolder();
        folder.Write("a.wav", TestWaves.Mono16(8000, 1));
        folder.Write(AudioLibrary.ManifestFile, """{ "a": "a.wav" }""");
        var assets = new AssetRegistry();

        AudioLibrary.RegisterFolder(assets, folder.Path, new Logger(), "Sounds/Ui");

        Assert.NotNull(assets.Get<AudioClip>("Sounds/Ui/a"));
    }
}
