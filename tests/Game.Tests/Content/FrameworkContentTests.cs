/*
 * Boots the game's real start-up content on a headless host and checks what a first scene offers:
 * audio clips, toasts, the summoning smoke and the dialog dimmer. xUnit builds a fresh instance
 * per test case, so the constructor repeats the whole start each time and no case sees another's
 * toasts or dialogs. Tests then reach the services through the static Fw, which is filled in only
 * once the host has started the scene and run a frame.
 */
using System.Numerics;
using SketchArena.Content;
using SketchArena.Content.Framework;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.Content;

/// <summary>The game's own first scene, with its registered resources, as the program starts it.</summary>
public sealed class FrameworkContentTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The order matters: the SDK goes in before the content, and the registered scene is started
    /// and stepped once before a test touches Fw.
    /// </summary>
    public FrameworkContentTests()
    {
        // The program always puts an SDK stand-in where the game state's bridge looks for it.
        AdSdkRegistration.Register(_host.Runtime, new ScriptedAdSdk(_host.Runtime));
        var firstScene = GameContent.Register(_host.Runtime);
        _host.Start(firstScene);
        _host.StepFrame();
    }

    /// <summary>
    /// Evaluated again on each read, so a test sees the errors logged up to that moment, start-up
    /// included.
    /// </summary>
    private IEnumerable<string> Errors => _host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);

    /// <summary>
    /// Fifteen names: five fixed ones, 击打0 to 击打7 from the range, and two more.
    /// </summary>
    public static TheoryData<string> GameClips =>
    [
        "绘画背景bgm", "擂台对战背景bgm", "胜利", "失败", "召唤生物音效",
        .. Enumerable.Range(0, 8).Select(i => $"击打{i}"),
        "earn_coin", "Click",
    ];

    [Fact]
    public void The_first_scene_starts_its_framework_without_an_error_line()
    {
        Assert.NotNull(Fw.I);
        Assert.Empty(Errors);
    }

    [Theory]
    [MemberData(nameof(GameClips))]
    public void Every_clip_the_game_plays_is_stored_under_audio_and_plays_by_its_name(string name)
    {
        Assert.NotNull(Assets.Load<AudioClip>($"Audio/{name}"));
        Assert.NotNull(Fw.Audio!.PlayEffect(name));
    }

    [Fact]
    public void Toasts_in_the_game_font_measure_chinese_text_and_wrap_a_long_one()
    {
        Fw.Msg("请先画出生物");
        Fw.Msg(string.Concat(Enumerable.Repeat("请先画出生物", 6)));

        var popups = Fw.Message!.Owner.Children;
        var shortSize = popups[0].RectTransform!.Size;
        var longSize = popups[1].RectTransform!.Size;
        Assert.InRange(shortSize.X, 100f, 660f);
        Assert.Equal(51f, shortSize.Y);
        Assert.Equal(660f, longSize.X);
        Assert.True(longSize.Y > 51f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_summoning_smoke_is_a_short_rising_puff_that_ends_before_its_one_second_is_up()
    {
        var spawn = new Vector3(-3f, 0f, 0f);
        var puff = Fw.Effect!.Play(SummonSmokeTemplate.Name, spawn, 1f)!;
        var players = puff.GetComponentsInChildren<EffectPlayer>();
        // The puff is sampled at frame 20, while particles are alive, and again at frame 60, when
        // no layer may still be playing.
        _host.Step(20);

        Assert.True(players.Count >= 2, "the puff should have more than one layer");
        var particles = players.SelectMany(p => p.Particles).ToList();
        Assert.True(particles.Count > 30);
        Assert.All(particles, p => Assert.True(Vector3.Distance(p.Position, spawn) < 3f, $"a particle strayed to {p.Position}"));
        Assert.True(particles.Average(p => p.Position.Y) > spawn.Y);

        _host.Step(40);
        Assert.All(players, p => Assert.False(p.IsPlaying));
    }

    [Fact]
    public void A_dialog_background_dims_the_whole_screen()
    {
        _host.Runtime.Assets.Register("UI/Dialog/Probe", new Template("Probe", () => new SceneObject("Probe", isRect: true)));
        Fw.Dialog!.Open("UI/Dialog/Probe", false, "", null);

        // Single also fails when two dimmers are drawn, and the corners checked below must match
        // the screen exactly.
        var dimmer = Assert.IsType<UiQuad>(_host.Runtime.Ui.BuildScreenDrawList().Single(c => c.Source.Owner.Name == DialogBackgroundTemplate.Name));
        Assert.Equal(DialogBackgroundTemplate.Dim, dimmer.Color);
        Assert.Equal(Vector3.Zero, dimmer.BottomLeft);
        Assert.Equal(new Vector3(_host.Runtime.ScreenSize, 0f), dimmer.TopRight);
    }
}
