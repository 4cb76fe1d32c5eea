using System.Numerics;
using SketchArena.Content.Creatures;
using SketchArena.Content.Framework;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

/// <summary>
/// A headless run with the framework services and the game state in the first scene and the arena rig
/// with the real creature models in "Main", loaded and settled. The battle step is "Game" with the
/// battle running, as the battle screen leaves it; call <see cref="Begin"/> to start a fight.
/// </summary>
internal sealed class BattleWorld
{
    public const string Boot = "Boot";

    /// <summary>Creatures whose keys the tests use: a wide one and a narrow one.</summary>
    public static readonly CreatureDb Dog = Row("Dog");
    public static readonly CreatureDb Bee = Row("Bee");
    public static readonly CreatureDb Pig = Row("Pig");

    public BattleWorld(int seed = 1, IRandomSource? random = null, Action<AssetRegistry>? assets = null)
    {
        Audio = new RecordingAudio();
        Host = new HeadlessHost(seed, random: random, audio: Audio);
        GameServices.Install(Host);
        Runtime.Ui.DefaultFont = MeasuringFont.Create();
        foreach (var name in Enumerable.Range(0, 8).Select(i => LevelParent.HitSound + i).Append(LevelParent.SummonSound))
        {
            Runtime.Assets.Register("Audio/" + name, AudioClip.FromFloats(name, new float[100], 1000));
        }
        CreatureModels.Register(Runtime);
        assets?.Invoke(Runtime.Assets);
        Runtime.Scenes.Register(Boot, 0, () =>
        {
            var state = new SceneObject(nameof(GameManager));
            state.AddComponent<GameManager>();
            return [FrameworkRoot.Build(), state];
        });
        Runtime.Scenes.Register("Main", 1, () => [.. ArenaRig.Build(), .. ArenaVariants.Build()]);
        Host.Start(Boot);
        Host.StepFrame();
        Runtime.Scenes.Load("Main");
        Host.StepFrame();
        State.gameStep = GameStep.Game;
        State.gameStatus = true;
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public RecordingAudio Audio { get; }

    public GameManager State => GameManager.I;

    public LevelParent Arena => LevelParent.I!;

    public Creature Player => Arena.player ?? throw new InvalidOperationException("No player's creature yet");

    public Creature Enemy => Arena.enemy[0];

    public IEnumerable<string> Errors => Host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);

    /// <summary>How often the end screen was asked for (it does not exist here, so each ask writes its error line).</summary>
    public int EndScreenAsks => Errors.Count(e => e.Contains(LevelParent.EndView, StringComparison.Ordinal));

    /// <summary>The names of the clips played, in order.</summary>
    public List<string> Sounds => [.. Audio.Calls.Select(c => c.Call).Where(c => c.StartsWith("play ", StringComparison.Ordinal)).Select(c => c.Split(' ')[1])];

    public static CreatureDb Row(string key) => CreatureConf.list.First(r => r.Mesh == key);

    /// <summary>Starts a fight of <paramref name="player"/> against <paramref name="enemies"/> and waits until the player's creature is in.</summary>
    public void Begin(CreatureDb player, params CreatureDb[] enemies)
    {
        State.player = player;
        State.enemy.Clear();
        State.enemy.AddRange(enemies);
        Arena.StartLevel();
        Advance(1.05f);
        Host.StepFrame();
    }

    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>Puts a creature at world x, body and target, standing on the floor.</summary>
    public static void Place(Creature creature, float x)
    {
        var at = creature.Transform.Position with { X = x };
        creature.Transform.Position = at;
        creature.toPosition = at;
    }

    /// <summary>Gives a creature a half width of exactly 1 world unit along its facing axis (collider z size 1 at scale 2).</summary>
    public static void UnitWidth(Creature creature) => creature.GetComponent<BoxCollider>()!.Size = new Vector3(0.3f, 1f, 1f);

    /// <summary>Fixes a creature's push distance.</summary>
    public static void PushOf(Creature creature, float distance) => (creature.atkDisMin, creature.atkDisMax) = (distance, distance);
}
