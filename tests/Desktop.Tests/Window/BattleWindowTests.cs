/*
 * Renders a battle in a real window and checks chosen pixels of the picture, once for each
 * platform named in the theory data. BattleScene assembles the framework root, the game state, the
 * arena rig and one platform variant, and adds Director, whose Start fills in the game state and
 * starts the level. After 150 frames the test takes the fighters from LevelParent, projects world
 * points through the run's camera and compares the colours found there.
 */
using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Scenes.Main;
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Desktop.Tests.Window;

/// <summary>
/// xUnit runs the tests of one collection one after another, so classes that share this collection
/// do not compete for the window and the mouse.
/// </summary>
[Collection(RealWindowCollection.Name)]
public class BattleWindowTests
{
    private static readonly Color Sky = Color.FromHex("#9ED8F2");
    private static readonly Color Marker = Color.FromHex("#FFD23F");

    [Theory]
    [InlineData("Ring", "#4FB6F0")]
    [InlineData("Stone", "#C9D0DD")]
    [InlineData("Wood", "#D99A5B|#C8874A")]
    public void A_battle_frame_shows_the_platform_both_creatures_in_their_icon_colours_and_the_marker_over_the_players(string platform, string floor)
    {
        var run = WindowRun.Of(() => BattleScene(platform), frames: 150, setUp: (_, runtime) => WindowGame.Install(runtime));
        var camera = run.Camera();
        // The fighters are read after the run has returned, so LevelParent's static instance must
        // still be set then.
        var arena = LevelParent.I!;
        var (player, enemy) = (arena.player!, arena.enemy[0]);

        Assert.DoesNotContain(run.LogLines, l => l.Kind == LogKind.Error);
        ColorAssert.PixelNear(run.Picture, new Vector3(run.Picture.Width / 2f, run.Picture.Height - 20f, 0f), Sky, "sky");
        // A point of the floor in front of the fighters, away from their shadows; the floor is lit from above (one of its shades).
        var floorPoint = camera.WorldToScreen(new Vector3(-0.5f, 0f, 2.5f));
        var floorPixel = run.Picture.At(Flat(floorPoint));
        // Lerp from black at 0.93 darkens each channel to 93 per cent: #4FB6F0, which is (79, 182,
        // 240), is expected as about (73, 169, 223), with a tolerance of 14. Wood lists two shades
        // split by a bar, and matching either is enough.
        Assert.True(floor.Split('|').Any(hex => ColorAssert.IsNear(Color.Lerp(Color.Black, Color.FromHex(hex), 0.93f), floorPixel, 14)),
            $"the floor of {platform} shows ({floorPixel.R}, {floorPixel.G}, {floorPixel.B})");
        Assert.True(ShowsColour(run, camera, player, "#C09060"), "the player's creature in its icon's colour");
        Assert.True(ShowsColour(run, camera, enemy, "#F0A8B8"), "the enemy in its icon's colour");
        var head = player.txtPlayer!.FindChild("Arrow")!.Transform.TransformPoint(new Vector3(0f, 0.15f, 0f));
        ColorAssert.PixelNear(run.Picture, camera.WorldToScreen(head), Marker, "the marker over the player's creature");
        // Puts the player's marker offset on the enemy. The wide tolerance of 40 makes this
        // negative check stricter, since even a roughly marker-coloured pixel fails it.
        var overEnemy = enemy.Transform.TransformPoint(player.txtPlayer.Transform.LocalPosition + new Vector3(0f, 0.15f, 0f));
        Assert.False(ColorAssert.IsNear(Marker, run.Picture.At(Flat(camera.WorldToScreen(overEnemy))), 40), "no marker over the enemy");
    }

    /// <summary>At least a few dozen pixels of the colour around the middle of the creature's body.</summary>
    private static bool ShowsColour(WindowRun run, Camera camera, Creature creature, string hex)
    {
        // The doubled Size is taken as the whole body and the creature's position as its foot, so
        // half of size.Y upwards is the middle.
        var size = creature.GetComponent<BoxCollider>()!.Size * 2f;
        var middle = Flat(camera.WorldToScreen(creature.Transform.Position + new Vector3(0f, size.Y / 2f, 0f)));
        var top = Flat(camera.WorldToScreen(creature.Transform.Position + new Vector3(0f, size.Y, 0f)));
        // The square reaches 80 per cent of the way from middle to top: with the middle at 300 and
        // the top at 350, half is 40 and the square 80 by 80. The floor of 8 keeps at least 16 by
        // 16 pixels, enough to hold the 40 required.
        var half = MathF.Max(8f, (top.Y - middle.Y) * 0.8f);
        return run.Picture.Find(new Rect(middle.X - half, middle.Y - half, half * 2f, half * 2f), Color.FromHex(hex), 30).Count >= 40;
    }

    private static Vector2 Flat(Vector3 screen) => new(screen.X, screen.Y);

    private static IReadOnlyList<SceneObject> BattleScene(string platform)
    {
        var state = new SceneObject(nameof(GameManager));
        state.AddComponent<GameManager>();
        var director = new SceneObject("Director");
        director.AddComponent<Director>();
        // First throws when no variant has this name, so the theory data must use the variants'
        // own names.
        return [FrameworkRoot.Build(), state, .. ArenaRig.Build(), ArenaVariants.Build().First(a => a.Name == platform), director];
    }

    /// <summary>Sets a level of a dog against a pig and a bee, as the drawing and battle screens would, and starts it.</summary>
    private sealed class Director : Component
    {
        protected override void Start()
        {
            // GameManager.I and LevelParent.I must both be set before this Start runs; the level's
            // choices are written first and StartLevel comes last.
            var state = GameManager.I;
            state.player = CreatureConf.list.First(r => r.Mesh == "Dog");
            state.enemy.AddRange(new[] { "Pig", "Bee" }.Select(key => CreatureConf.list.First(r => r.Mesh == key)));
            state.gameStep = GameStep.Game;
            state.gameStatus = true;
            LevelParent.I!.StartLevel();
        }
    }
}
