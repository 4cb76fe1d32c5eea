/*
 * Holds the committed sound clips to their names, format, length, loudness, clean loop seams and
 * quiet ends. ClipTable lists the clips with their lengths, and the public properties turn it and
 * MusicNames into theory data. AudioFolder finds a clip's file through the manifest and loads it,
 * after which the tests work on raw 16-bit samples. Loudness limits are fractions of FullScale,
 * which is 32767.
 */
using System.Text;

namespace SketchArena.Game.Tests.Content;

public sealed class AudioFilesTests
{
    private const int FullScale = short.MaxValue;
    private const int SeamNeighbourhood = 32;

    /// <summary>
    /// Static fields are initialised from top to bottom, and ClipTable reads both name arrays, so
    /// they must stay above it.
    /// </summary>
    private static readonly string[] MusicNames = ["绘画背景bgm", "擂台对战背景bgm"];
    private static readonly string[] HitNames = [.. Enumerable.Range(0, 8).Select(i => $"击打{i}")];

    /// <summary>Every clip the game plays by name, with the length in seconds it is made to have.</summary>
    private static readonly (string Name, double MinSeconds, double MaxSeconds)[] ClipTable =
    [
        (MusicNames[0], 16.0, 24.0),
        (MusicNames[1], 16.0, 24.0),
        ("胜利", 1.5, 3.0),
        ("失败", 1.5, 3.0),
        ("召唤生物音效", 0.8, 1.6),
        .. HitNames.Select(name => (name, 0.15, 0.4)),
        ("earn_coin", 0.15, 0.5),
        ("Click", 0.03, 0.1),
    ];

    public static TheoryData<string, double, double> Clips
    {
        get
        {
            var data = new TheoryData<string, double, double>();
            foreach (var (name, min, max) in ClipTable)
            {
                data.Add(name, min, max);
            }

            return data;
        }
    }

    public static TheoryData<string> ClipNames => [.. ClipTable.Select(clip => clip.Name)];

    public static TheoryData<string> MusicLoops => [.. MusicNames];

    /// <summary>
    /// Music is taken out by name, so a clip added to ClipTable is tested as a one-shot unless it
    /// is also in MusicNames.
    /// </summary>
    public static TheoryData<string> OneShots => [.. ClipTable.Select(clip => clip.Name).Except(MusicNames)];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Manifest_maps_each_clip_name_to_an_existing_ascii_file(string name)
    {
        Assert.True(AudioFolder.Manifest.TryGetValue(name, out var file), $"No clip named '{name}' in the manifest.");
        Assert.True(file.All(char.IsAscii), $"File name '{file}' is not ASCII.");
        Assert.True(File.Exists(Path.Combine(AudioFolder.Path, file)), $"'{file}' is missing.");
    }

    [Fact]
    public void Manifest_names_are_in_composed_form_and_unique_per_file()
    {
        // Keys are looked up by their exact characters, so a decomposed key would look the same as
        // a composed name and still not match it.
        Assert.All(AudioFolder.Manifest.Keys, name => Assert.True(name.IsNormalized(NormalizationForm.FormC), name));
        // Fewer distinct values than keys would mean that two names share one file.
        Assert.Equal(AudioFolder.Manifest.Count, AudioFolder.Manifest.Values.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Clip_is_mono_16_bit_pcm_of_its_intended_length_and_audible_below_full_scale(
        string name, double minSeconds, double maxSeconds)
    {
        var wave = AudioFolder.Load(name);

        Assert.Equal(WaveFile.PcmFormat, wave.FormatTag);
        Assert.Equal(1, wave.Channels);
        Assert.Equal(16, wave.BitsPerSample);
        Assert.Contains(wave.SampleRate, new[] { 22050, 32000 });
        Assert.InRange(wave.Seconds, minSeconds, maxSeconds);
        // The peak must lie between about 8192 and 32112. The RMS check below also catches a clip
        // that is silent apart from one loud spike.
        Assert.InRange(Peak(wave.Samples), 0.25 * FullScale, 0.98 * FullScale);
        Assert.True(Rms(wave.Samples) > 0.02 * FullScale, $"'{name}' is nearly silent.");
    }

    [Theory]
    [MemberData(nameof(MusicLoops))]
    public void Music_loop_joins_its_end_to_its_start_without_a_click(string name)
    {
        var s = AudioFolder.Load(name).Samples;
        // Treats the clip as a ring, so that index 0 follows the last sample. C# keeps the sign of
        // a remainder: with 10 samples, -1 % 10 is -1, and (-1 + 10) % 10 gives 9, the last one.
        // Step(0) is therefore the jump across the seam, and Bend(0) the change of slope there.
        int At(int i) => s[((i % s.Length) + s.Length) % s.Length];
        int Step(int i) => At(i) - At(i - 1);
        int Bend(int i) => Step(i) - Step(i - 1);
        // Offsets -32 to 32 without 0, so the seam is measured against the largest step and bend
        // around it and a loud passage may have a larger step than a quiet one.
        var neighbours = Enumerable.Range(1, SeamNeighbourhood).SelectMany(k => new[] { -k, k }).ToArray();

        Assert.True(Math.Abs(Step(0)) <= 0.1 * FullScale, $"Seam jumps by {Step(0)}.");
        Assert.True(Math.Abs(Step(0)) <= neighbours.Max(i => Math.Abs(Step(i))), "The seam step stands out from its neighbours.");
        Assert.True(Math.Abs(Bend(0)) <= neighbours.Max(i => Math.Abs(Bend(i))), "The slope breaks at the seam.");
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void One_shot_starts_and_ends_in_silence(string name)
    {
        var s = AudioFolder.Load(name).Samples;
        const double Quiet = 0.01 * FullScale;

        // Widened to int first, because Math.Abs throws for the short -32768.
        Assert.True(Math.Abs((int)s[0]) <= Quiet, $"'{name}' starts at {s[0]}.");
        Assert.True(Math.Abs((int)s[^1]) <= Quiet, $"'{name}' ends at {s[^1]}.");
    }

    [Fact]
    public void Hit_sounds_are_eight_different_recordings()
    {
        var hits = HitNames.Select(name => AudioFolder.Load(name).Samples).ToArray();

        for (var a = 0; a < hits.Length; a++)
        {
            // Starting at a + 1 compares each pair once, 28 pairs for eight clips, and never a
            // clip with itself.
            for (var b = a + 1; b < hits.Length; b++)
            {
                Assert.True(Correlation(hits[a], hits[b]) < 0.9, $"{HitNames[a]} and {HitNames[b]} sound alike.");
            }
        }
    }

    private static double Peak(short[] s) => s.Max(v => Math.Abs((int)v));

    private static double Rms(short[] s) => Math.Sqrt(s.Average(v => (double)v * v));

    /// <summary>Normalised correlation of two clips over their common length.</summary>
    private static double Correlation(short[] x, short[] y)
    {
        var n = Math.Min(x.Length, y.Length);
        double xy = 0, xx = 0, yy = 0;
        for (var i = 0; i < n; i++)
        {
            xy += (double)x[i] * y[i];
            xx += (double)x[i] * x[i];
            yy += (double)y[i] * y[i];
        }

        // Dividing by both energies takes loudness out: a copy at half volume scores about 1, and
        // so does an inverted one, thanks to the absolute value. If either clip is all zeros the
        // result is NaN, which fails the caller's < 0.9 check.
        return Math.Abs(xy) / Math.Sqrt(xx * yy);
    }
}
