using SketchArena.Content;
using SketchArena.Content.Framework;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Battle.Bench;

/// <summary>
/// A battle without the flow around it: the framework services and game state, then "Main" with the arena
/// rig and one platform, where a director starts a fight of one creature against two as soon as it loads.
/// </summary>
internal static class BattleStage
{
    public const string Boot = "Boot";

    /// <summary>Installs the game as the program does (with an SDK that answers nothing), then the battle's own two scenes.</summary>
    public static void Register(EngineRuntime runtime, string platform, bool endless, string player, params string[] enemies)
    {
        GameSetup.Install(runtime, new GameSetupOptions
        {
            UtcNow = () => DateTimeOffset.UnixEpoch,
            LanguageStore = new InMemoryLanguageStore(),
            Sdk = r => new ScriptedAdSdk(r),
        });
        runtime.Scenes.Register(Boot, 0, () =>
        {
            var state = new SceneObject(nameof(GameManager));
            state.AddComponent<GameManager>();
            var loader = new SceneObject("Loader");
            loader.AddComponent<MainLoader>();
            return [FrameworkRoot.Build(), state, loader];
        });
        runtime.Scenes.Register("Main", 1, () =>
        {
            var arenas = ArenaVariants.Build();
            foreach (var arena in arenas)
            {
                arena.SetActive(arena.Name == platform);
            }
            var director = new SceneObject("Director");
            var fight = director.AddComponent<Director>();
            (fight.player, fight.enemies, fight.endless) = (player, enemies, endless);
            return [.. ArenaRig.Build(), .. arenas, director];
        });
    }

    private sealed class MainLoader : Component
    {
        protected override void Start() => EngineRuntime.Current.Scenes.Load("Main");
    }

    /// <summary>
    /// Sets the level's creatures and the battle step, as the draw and battle screens would, and starts the
    /// fight. With <see cref="endless"/> no push moves anyone and the player's creature attacks every second,
    /// so a measured battle never ends.
    /// </summary>
    private sealed class Director : Component
    {
        public string player = "";
        public string[] enemies = [];
        public bool endless;

        protected override void Update()
        {
            if (!endless || LevelParent.I is not { player: { } fighter } arena)
            {
                return;
            }
            (fighter.atkDisMin, fighter.atkDisMax) = (0f, 0f);
            foreach (var creature in arena.enemy)
            {
                (creature.atkDisMin, creature.atkDisMax) = (0f, 0f);
            }
            if (Time.FrameCount % 60 == 0)
            {
                Game.Framework.EventManager.Emit(EventConf.PlayerAtk);
            }
        }

        protected override void Start()
        {
            var state = GameManager.I;
            state.player = CreatureConf.list.First(r => r.Mesh == player);
            state.enemy.Clear();
            state.enemy.AddRange(enemies.Select(key => CreatureConf.list.First(r => r.Mesh == key)));
            state.gameStep = GameStep.Game;
            state.gameStatus = true;
            LevelParent.I!.StartLevel();
        }
    }
}
