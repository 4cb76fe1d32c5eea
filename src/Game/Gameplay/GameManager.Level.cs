using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

public sealed partial class GameManager
{
    /// <summary>
    /// Prepares <see cref="level"/> from its row: the dressing indexes, each followed by its refresh
    /// event ("RefreshEnv", "RefreshArena", "RefreshEnvGroup"), then the player's creature, its icon
    /// and the enemies. Leaves the step, the result, the upgrades and the button flags alone.
    /// </summary>
    public void InitLevel()
    {
        var row = LevelConf.GetLevel(level);
        levelData = row;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "INITLEVEL{0}|{1}|{2}", row.EnemyCreatureIdList.Count, row.Env, row.Arena));
        env = row.Env;
        EventManager.Emit(EventConf.RefreshEnv);
        arena = row.Arena;
        EventManager.Emit(EventConf.RefreshArena);
        envGroup = row.EnvGroup;
        EventManager.Emit(EventConf.RefreshEnvGroup);
        player = CreatureConf.list[row.PlayerCreatureId];
        icon = player.Icon;
        enemy.Clear();
        foreach (var id in row.EnemyCreatureIdList)
        {
            enemy.Add(CreatureConf.list[id]);
        }
    }
}
