/*
 * Exercises the sound service against a recording audio backend, using silent clips of known
 * length. Sources and the views built on it look at the service's components directly, and the
 * backend's log gives the exact plays and stops. Time moves only when a test advances the world,
 * so clip lengths decide which sources are free at a given step. Effects share a pool that grows
 * when full, while music has one source of its own.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Framework;

public sealed class AudioManagerTests
{
    /// <summary>
    /// The lengths are chosen for the steps below: Long outlasts a test, Short ends within an
    /// advance of 0.2 seconds, and the two Twins can be told apart by length. Stray lies outside
    /// the audio folder.
    /// </summary>
    private readonly FrameworkWorld _world = new(assets =>
    {
        Store(assets, "Audio/Long", 10f);
        Store(assets, "Audio/Short", 0.1f);
        Store(assets, "Audio/绘画背景bgm", 4f);
        Store(assets, "Audio/擂台对战背景bgm", 4f);
        Store(assets, "Audio/Sfx/Twin", 0.5f);
        Store(assets, "Audio/Voice/Twin", 2f);
        Store(assets, "Elsewhere/Stray", 1f);
    });

    /// <summary>
    /// The clip is named after the last part of its path, so both Twin paths give the name "Twin".
    /// At 1000 samples a second, 0.1 seconds becomes 100 zero samples.
    /// </summary>
    private static void Store(AssetRegistry assets, string path, float seconds)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        assets.Register(path, AudioClip.FromFloats(name, new float[(int)(seconds * 1000)], 1000));
    }

    private AudioManager Sound => _world.Sound;

    /// <summary>The service's sources in the order they were added: the music source first, then the pool.</summary>
    private List<AudioSource> Sources => _world.Sound.Owner.GetComponents<AudioSource>();

    /// <summary>
    /// Queried anew on each use, so a source added by the service is seen at once.
    /// </summary>
    private List<AudioSource> Pool => Sources.Skip(1).ToList();

    private AudioSource Music => Sources[0];

    [Fact]
    public void The_service_starts_with_a_music_source_and_five_idle_effect_sources()
    {
        Assert.Equal(6, Sources.Count);
        Assert.All(Sources, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void A_sixth_effect_while_five_play_adds_a_source_that_stays_for_the_run()
    {
        var busy = Enumerable.Range(0, 5).Select(_ => Sound.PlayEffect("Long")).ToList();

        var sixth = Sound.PlayEffect("Short");

        // The pool is handed out in order, and all five sources are in use before a sixth is made.
        Assert.Equal(Pool.Take(5), busy);
        Assert.NotNull(sixth);
        Assert.Equal(sixth, Pool[5]);
        _world.Advance(0.2f);
        Assert.False(sixth.IsPlaying);
        // The five long clips still play, so the only free source is the added one. It is used
        // again, leaving seven in all: one for music and six for effects.
        Assert.Same(sixth, Sound.PlayEffect("Short"));
        Assert.Equal(7, Sources.Count);
    }

    [Fact]
    public void With_the_first_and_third_sources_busy_the_next_effect_takes_the_second()
    {
        var first = Sound.PlayEffect("Long");
        var second = Sound.PlayEffect("Short");
        var third = Sound.PlayEffect("Long");
        // 0.2 seconds end the short clip but not the long ones. The second, fourth and fifth
        // sources are now free, and the earliest of them is taken.
        _world.Advance(0.2f);

        var next = Sound.PlayEffect("Short");

        Assert.True(first!.IsPlaying && third!.IsPlaying);
        Assert.Same(second, next);
        Assert.Same(Pool[1], next);
    }

    /// <summary>
    /// Empty, null and unknown names, and a clip stored outside the audio folder, give null instead
    /// of an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("NoSuchClip")]
    [InlineData("Stray")]
    public void An_effect_without_a_clip_of_its_name_under_the_audio_folder_plays_nothing(string? name)
    {
        Assert.Null(Sound.PlayEffect(name));
        Assert.All(Pool, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void Muted_effects_play_nothing_and_do_not_grow_the_pool()
    {
        for (var i = 0; i < 5; i++)
        {
            Sound.PlayEffect("Long");
        }
        // Muting stops the five running effects. With every source idle again, the null result
        // below comes from the mute and not from a full pool.
        Sound.effectMuted = true;

        Assert.Null(Sound.PlayEffect("Long"));
        Assert.Equal(6, Sources.Count);
        Assert.All(Pool, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void Muting_effects_stops_a_looping_one_and_unmuting_does_not_start_it_again()
    {
        var loop = Sound.PlayEffect("Short", loop: true)!;
        // Five times the clip's length, so only looping can keep it playing.
        _world.Advance(0.5f);
        Assert.True(loop.IsPlaying);

        Sound.effectMuted = true;
        Assert.False(loop.IsPlaying);
        Sound.effectMuted = false;
        // A frame is run so that a restart delayed to the next update would be noticed as well.
        _world.Host.StepFrame();

        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void StopEffect_stops_only_the_sources_playing_that_clip()
    {
        var longOne = Sound.PlayEffect("Long")!;
        var shortOne = Sound.PlayEffect("Short")!;

        Sound.StopEffect("Long");

        Assert.False(longOne.IsPlaying);
        Assert.True(shortOne.IsPlaying);
    }

    [Fact]
    public void Music_loops_on_its_own_source_and_asking_for_the_playing_clip_starts_it_again()
    {
        Sound.PlayMusic("绘画背景bgm");
        // Longer than the four-second clip, so it is still playing only because it loops.
        _world.Advance(5f);
        Assert.True(Music.IsPlaying);
        Assert.True(Music.Loop);

        Sound.PlayMusic("绘画背景bgm");

        // Entries read as the action, clip, volume and loop or once. Two plays show that the
        // second request restarts the music, with no stop logged between them.
        Assert.Equal(["play 绘画背景bgm 1 loop", "play 绘画背景bgm 1 loop"], _world.Audio.PlaysAndStopsOf(Music));
        Assert.All(Pool, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void Music_asked_for_while_muted_is_ignored_and_unmuting_restarts_the_clip_from_before_the_mute()
    {
        Sound.PlayMusic("绘画背景bgm");
        Sound.musicMuted = true;
        // The request is dropped, not remembered: after unmuting, the earlier clip plays.
        Sound.PlayMusic("擂台对战背景bgm");
        Assert.False(Music.IsPlaying);

        Sound.musicMuted = false;

        Assert.True(Music.IsPlaying);
        Assert.Equal("绘画背景bgm", Music.Clip!.Name);
        Assert.Equal(["play 绘画背景bgm 1 loop", "stop", "play 绘画背景bgm 1 loop"], _world.Audio.PlaysAndStopsOf(Music));
    }

    [Fact]
    public void Unmuting_music_restarts_the_current_clip_even_when_it_was_not_muted()
    {
        Sound.PlayMusic("擂台对战背景bgm");

        // Setting musicMuted to false acts even when it already was false, so assigning it
        // needlessly makes the music begin again.
        Sound.musicMuted = false;

        Assert.Equal(["play 擂台对战背景bgm 1 loop", "play 擂台对战背景bgm 1 loop"], _world.Audio.PlaysAndStopsOf(Music));
    }

    [Fact]
    public void Unmuting_music_before_any_music_was_asked_for_plays_nothing()
    {
        Sound.musicMuted = true;
        // Ignored because of the mute, so no clip is set and unmuting has nothing to start. The
        // backend's log stays empty.
        Sound.PlayMusic("绘画背景bgm");
        Sound.musicMuted = false;

        Assert.False(Music.IsPlaying);
        Assert.Empty(_world.Audio.PlaysAndStopsOf(Music));
    }

    [Fact]
    public void StopMusic_keeps_the_clip_for_the_next_unmute()
    {
        Sound.PlayMusic("绘画背景bgm");
        Sound.StopMusic();
        Assert.False(Music.IsPlaying);

        // The mute and unmute pair brings back stopped music, since StopMusic leaves the clip on
        // the source.
        Sound.musicMuted = true;
        Sound.musicMuted = false;

        Assert.True(Music.IsPlaying);
        Assert.Equal("绘画背景bgm", Music.Clip!.Name);
    }

    [Fact]
    public void A_volume_applies_to_every_existing_source_and_to_a_source_added_later()
    {
        Sound.PlayMusic("绘画背景bgm");
        Sound.Volume = 0.5f;
        Assert.All(Sources, s => Assert.Equal(0.5f, s.Volume));

        // Five long effects fill the pool, so the next one forces a new source.
        for (var i = 0; i < 5; i++)
        {
            Sound.PlayEffect("Long");
        }
        var added = Sound.PlayEffect("Short")!;

        Assert.Equal(0.5f, added.Volume);
        // The log shows that the new source had its volume before it began to play.
        Assert.Contains("play Short 0.5 once", _world.Audio.CallsOf(added));
    }

    [Fact]
    public void Two_clips_of_one_name_keep_the_first_and_are_reported()
    {
        var twin = Sound.PlayEffect("Twin")!;

        // A length of 0.5 identifies the clip under Sfx, which was registered before the 2-second
        // one under Voice.
        Assert.Equal(0.5f, twin.Clip!.Length);
        Assert.Contains(_world.Errors, e => e.Contains("\"Twin\""));
    }
}
