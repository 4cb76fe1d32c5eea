/*
 * Checks when an AudioSource counts as playing and which calls it makes on its audio backend. Most
 * tests build a Rig, which starts a headless host, then play a source, step frames and compare
 * IsPlaying or the text lines kept by RecordingAudioBackend. The backend's methods return nothing,
 * so the end of a clip has to follow from the frames stepped and not from a report by the device.
 * The last tests cover AudioFallback.Open, which chooses between an opened device and silence.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class AudioSourceTests
{
    /// <summary>
    /// Samples per second of the test clips. The lengths used here come out as whole samples: 0.105
    /// s is 3360.
    /// </summary>
    private const int Rate = 32000;

    /// <summary>A clip of exactly <paramref name="seconds"/>, at 32 kHz.</summary>
    private static AudioClip Clip(string name, double seconds) => AudioClip.FromPcm16(name, new short[(int)Math.Round(seconds * Rate)], Rate);

    private sealed class Rig
    {
        /// <summary>
        /// The scene must be registered before Start can name it, and Speaker is created after the
        /// start. The empty list gives the scene no objects of its own.
        /// </summary>
        public Rig(IAudioBackend? backend = null)
        {
            Host = new HeadlessHost(audio: backend);
            Host.Runtime.Scenes.Register("Test", 0, () => []);
            Host.Start("Test");
            Speaker = SceneObject.Create("Speaker");
        }

        public HeadlessHost Host { get; }

        public SceneObject Speaker { get; }

        /// <summary>
        /// The source sits on a child of Speaker, so hiding or destroying Speaker reaches it
        /// through the parent. The name given here is the one that appears in the backend's calls.
        /// </summary>
        public AudioSource Source(string name)
        {
            var obj = SceneObject.Create(name);
            obj.SetParent(Speaker, keepWorld: false);
            return obj.AddComponent<AudioSource>();
        }

        /// <summary>IsPlaying as the game sees it in each frame's update, for <paramref name="frames"/> frames.</summary>
        public List<bool> Watch(AudioSource source, int frames)
        {
            var seen = new List<bool>();
            // Reads the value from inside the frame's update, where game code would see it, not
            // after the frame is over.
            var probe = source.Owner.AddComponent<Probe>();
            probe.OnUpdate = _ => seen.Add(source.IsPlaying);
            Host.Step(frames);
            // Takes the probe off again, so that it does not go on recording in frames stepped
            // later.
            Objects.Destroy(probe);
            return seen;
        }
    }

    [Fact]
    public void A_new_source_has_no_clip_full_volume_and_no_loop()
    {
        var source = new Rig().Source("fx");

        Assert.Equal((null, 1f, false, false), (source.Clip, source.Volume, source.Loop, source.IsPlaying));
    }

    /// <summary>
    /// The counts fit frames of 1/60 s. A clip of 0.1 s lasts 6 frames, so it reads true 5 times
    /// and false on the sixth; 0.105 s is 6.3 frames and so reads true 6 times. An empty clip never
    /// reads true.
    /// </summary>
    [Theory]
    [InlineData(0.1, 5)]
    [InlineData(0.105, 6)]
    [InlineData(0.5, 29)]
    [InlineData(0, 0)]
    public void Is_playing_turns_false_at_the_first_frame_at_which_the_clip_has_played_to_its_end(double seconds, int framesPlaying)
    {
        var rig = new Rig();
        var source = rig.Source("fx");
        source.Clip = Clip("hit", seconds);

        source.Play();
        // Three more frames are watched to show that the value stays false once the clip has
        // ended.
        var seen = rig.Watch(source, framesPlaying + 3);

        Assert.Equal([.. Enumerable.Repeat(true, framesPlaying), false, false, false], seen);
    }

    [Fact]
    public void Five_sources_play_one_clip_at_once_each_on_its_own_voice()
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var clip = Clip("earn_coin", 0.3);
        var pool = Enumerable.Range(0, 5).Select(i => rig.Source($"fx{i}")).ToList();

        foreach (var source in pool)
        {
            source.Clip = clip;
            source.Play();
        }
        rig.Host.Step(3);

        Assert.All(pool, source => Assert.True(source.IsPlaying));
        Assert.Equal(5, backend.Voices.Count);
        // The clip is shared, but each source makes its own play call, in the order in which they
        // were started.
        Assert.Equal(["play fx0 earn_coin 1 once", "play fx1 earn_coin 1 once", "play fx2 earn_coin 1 once", "play fx3 earn_coin 1 once", "play fx4 earn_coin 1 once"], backend.Calls);
        // Together with the 3 frames above this goes past the clip's 0.3 s.
        rig.Host.Advance(0.3f);
        Assert.All(pool, source => Assert.False(source.IsPlaying));
    }

    [Fact]
    public void A_looping_source_plays_until_stopped_and_keeps_its_clip()
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var music = rig.Source("music");
        music.Clip = Clip("绘画背景bgm", 0.2);
        music.Loop = true;

        music.Play();
        // Three seconds is 15 times the clip's length, so a source that did not loop would have
        // ended long before.
        rig.Host.Advance(3f);
        Assert.True(music.IsPlaying);
        music.Stop();

        Assert.False(music.IsPlaying);
        Assert.Equal("绘画背景bgm", music.Clip!.Name);
        Assert.Equal(["play music 绘画背景bgm 1 loop", "stop music"], backend.Calls);
    }

    [Fact]
    public void The_loop_flag_is_taken_when_play_is_called()
    {
        var rig = new Rig();
        var source = rig.Source("fx");
        source.Clip = Clip("hit", 0.1);
        source.Loop = true;
        source.Play();

        source.Loop = false;

        // 20 frames is well over the 6 that the clip lasts. The source goes on because the flag
        // was true at Play, and clearing it later does not end the loop.
        Assert.All(rig.Watch(source, 20), Assert.True);
    }

    [Fact]
    public void Play_while_playing_starts_the_clip_again_from_its_beginning()
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var source = rig.Source("fx");
        source.Clip = Clip("hit", 0.1);
        source.Play();
        // Uses up 4 of the clip's 6 frames. Without a restart, the watch below would see true only
        // once before the end.
        rig.Host.Step(4);

        source.Play();

        Assert.Equal([.. Enumerable.Repeat(true, 5), false], rig.Watch(source, 6));
        Assert.Equal(2, backend.Calls.Count(c => c.StartsWith("play fx", StringComparison.Ordinal)));
    }

    [Fact]
    public void Play_without_a_clip_does_nothing()
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var source = rig.Source("fx");

        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(backend.Calls);
        // A missing clip is a quiet no-op, unlike Play on a source that is switched off, which
        // logs an error.
        Assert.DoesNotContain(rig.Host.Log.Captured, l => l.Kind == LogKind.Error);
    }

    [Theory]
    [InlineData("source disabled")]
    [InlineData("object hidden")]
    public void Play_on_a_source_that_is_off_writes_an_error_and_plays_nothing(string how)
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var source = rig.Source("fx");
        source.Clip = Clip("hit", 0.1);
        if (how == "source disabled")
        {
            source.Enabled = false;
        }
        else
        {
            // Hides the parent, not the source's own object, so the source must take its ancestors
            // into account.
            rig.Speaker.SetActive(false);
        }

        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(backend.Calls);
        Assert.Single(rig.Host.Log.Captured, l => l.Kind == LogKind.Error);
    }

    [Fact]
    public void Hiding_the_object_stops_the_source_and_destroying_it_releases_its_voice()
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var source = rig.Source("fx");
        source.Clip = Clip("hit", 1);
        source.Play();

        rig.Speaker.SetActive(false);
        Assert.False(source.IsPlaying);
        Objects.Destroy(rig.Speaker);
        // Destroying is followed by one frame before the release is looked for.
        rig.Host.StepFrame();

        // The source was already stopped by hiding, so destroying it adds a release but no second
        // stop.
        Assert.Equal(["play fx hit 1 once", "stop fx", "release fx"], backend.Calls);
    }

    [Fact]
    public void Setting_another_clip_stops_the_source_and_the_same_clip_does_not()
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var source = rig.Source("music");
        var draw = Clip("draw", 1);
        source.Clip = draw;
        source.Play();

        // Assigning the clip it already has must not interrupt the sound. The list below shows
        // that it makes no backend call either.
        source.Clip = draw;
        Assert.True(source.IsPlaying);
        source.Clip = Clip("battle", 1);

        Assert.False(source.IsPlaying);
        Assert.Equal(["play music draw 1 once", "stop music"], backend.Calls);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void Volume_is_clamped_and_reaches_a_playing_voice_at_once(float set, float expected)
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var source = rig.Source("fx");
        source.Clip = Clip("hit", 1);
        source.Play();

        source.Volume = set;

        Assert.Equal(expected, source.Volume);
        // The backend must get the clamped value, not the one that was set: 1.5 arrives as 1.
        Assert.Equal($"volume fx {expected}", backend.Calls[^1]);
    }

    [Fact]
    public void A_clip_does_not_end_while_the_game_is_suspended_and_the_backend_is_still_serviced()
    {
        var backend = new RecordingAudioBackend();
        var rig = new Rig(backend);
        var source = rig.Source("fx");
        source.Clip = Clip("hit", 0.1);
        source.Play();
        // Starting the host may already have serviced the backend, so the count is taken relative
        // to this point.
        var updates = backend.Updates;

        rig.Host.Runtime.Suspended = true;
        // 30 frames is five times the clip's length. The clip's time must stand still while the
        // backend still gets one Update per frame.
        rig.Host.Step(30);

        Assert.True(source.IsPlaying);
        Assert.Equal(updates + 30, backend.Updates);
        rig.Host.Runtime.Suspended = false;
        // The clip's full 6 frames are still left after the pause, since none of its time was used
        // before it.
        rig.Host.Step(6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_silent_fallback_gives_the_same_is_playing_sequence_as_a_device()
    {
        // Runs one fixed scenario on the given backend and returns two readings per frame, so that
        // two backends can be compared value by value.
        List<bool> Script(IAudioBackend backend)
        {
            var rig = new Rig(backend);
            var once = rig.Source("once");
            var loop = rig.Source("loop");
            once.Clip = Clip("hit", 0.1);
            loop.Clip = Clip("music", 0.15);
            loop.Loop = true;
            var seen = new List<bool>();
            for (var frame = 0; frame < 40; frame++)
            {
                // The first play runs out by itself during frame 5. The one at 12 is cut short by
                // a restart at 15, after only 3 of its 6 frames.
                if (frame is 0 or 12 or 15)
                {
                    once.Play();
                }
                if (frame == 2)
                {
                    loop.Play();
                }
                if (frame == 30)
                {
                    loop.Stop();
                }
                rig.Host.StepFrame();
                seen.Add(once.IsPlaying);
                seen.Add(loop.IsPlaying);
            }
            return seen;
        }

        // An opener that returns null stands for a machine without a sound device.
        var silent = AudioFallback.Open(() => null, new Logger());

        Assert.IsType<SilentAudioBackend>(silent);
        Assert.Equal(Script(new RecordingAudioBackend()), Script(silent));
    }

    [Fact]
    public void Without_a_sound_device_audio_falls_back_to_silence_with_one_log_line()
    {
        var log = new Logger();

        var backend = AudioFallback.Open(() => null, log);

        Assert.IsType<SilentAudioBackend>(backend);
        Assert.Contains("silently", Assert.Single(log.Captured).Text);
    }

    [Fact]
    public void A_device_that_fails_to_open_falls_back_to_silence_and_says_why()
    {
        var log = new Logger();

        var backend = AudioFallback.Open(() => throw new InvalidOperationException("no ALSA card"), log);

        Assert.IsType<SilentAudioBackend>(backend);
        // The exception's own text must reach the log, and the failure must not reach the caller.
        Assert.Contains("no ALSA card", Assert.Single(log.Captured).Text);
    }

    [Fact]
    public void An_opened_device_is_used_and_nothing_is_logged()
    {
        var log = new Logger();
        var device = new RecordingAudioBackend();

        Assert.Same(device, AudioFallback.Open(() => device, log));
        Assert.Empty(log.Captured);
    }
}
