using SketchArena.Engine;

namespace SketchArena.Game.Tables;

/// <summary>
/// One level row: the creature the player draws, the enemies and the scene dressing (-1 shows
/// nothing of that kind). A row made with all three dressing indexes at -1 draws its scene: either
/// an environment with an arena or an environment group, never both.
/// </summary>
public sealed class LevelDb
{
    private readonly List<int> _enemyCreatureIdList;

    public LevelDb(int id, int playerCreatureId, List<int> enemyCreatureIdList, int env = -1, int arena = -1, int envGroup = -1)
    {
        Id = id;
        PlayerCreatureId = playerCreatureId;
        _enemyCreatureIdList = enemyCreatureIdList;
        if (env == -1 && arena == -1 && envGroup == -1)
        {
            (env, arena, envGroup) = DrawScene();
        }
        Env = env;
        Arena = arena;
        EnvGroup = envGroup;
    }

    /// <summary>The level number.</summary>
    public int Id { get; }

    /// <summary>Index into <see cref="CreatureConf.list"/>.</summary>
    public int PlayerCreatureId { get; }

    /// <summary>Indexes into <see cref="CreatureConf.list"/>; refilled by every <see cref="LevelConf.GetLevel"/>.</summary>
    public IReadOnlyList<int> EnemyCreatureIdList => _enemyCreatureIdList;

    public int Env { get; }

    public int Arena { get; }

    public int EnvGroup { get; }

    internal void RefillEnemies(int count)
    {
        _enemyCreatureIdList.Clear();
        for (var i = 0; i < count; i++)
        {
            _enemyCreatureIdList.Add(CreatureConf.GetRandomId());
        }
    }

    /// <summary>Half the time an environment (0–1) and an arena (0–2), else an environment group (0–4); draws in that order.</summary>
    private static (int Env, int Arena, int EnvGroup) DrawScene()
    {
        if (Rng.Range(0f, 1f) < 0.5f)
        {
            var env = Rng.Range(0, 2);
            var arena = Rng.Range(0, 3);
            return (env, arena, -1);
        }
        return (-1, -1, Rng.Range(0, 5));
    }
}
