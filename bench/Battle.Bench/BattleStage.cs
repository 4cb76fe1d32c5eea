using SketchArena.Content.Creatures;
using SketchArena.Content.Framework;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Battle.Bench;

/// <summary>
/// A battle without the flow around it: the framework services and game state, then "Main" with the arena
/// rig and one platform, where a director starts a fight of one creature against two as soon as it loads.
/// </summary>
internal static class BattleStage
{
    public const string Boot = "Boot";

    public static void Register(EngineRuntime runtime, string platform, string player, params string[] enemies)
    {
        CreatureModels.Register(runtime);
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
            (fight.player, fight.enemies) = (player, enemies);
            return [.. ArenaRig.Build(), .. arenas, director];
        });
    }

    private sealed class MainLoader : Component
    {
        protected override void Start() => EngineRuntime.Current.Scenes.Load("Main");
    }

    /// <summary>Sets the level's creatures and the battle step, as the draw and battle screens would, and starts the fight.</summary>
    private sealed class Director : Component
    {
        public string player = "";
        public string[] enemies = [];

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
