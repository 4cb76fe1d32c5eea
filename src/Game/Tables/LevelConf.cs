using System.Collections.ObjectModel;
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Tables;

/// <summary>
/// The level table: stored rows for levels 0 (a placeholder) to 25, generated rows beyond. Built on
/// first use in an engine run, when the scenes of rows 6 to 25 are drawn in row order; they stay
/// fixed for the run.
/// </summary>
public static class LevelConf
{
    private static readonly PerRuntime<ReadOnlyCollection<LevelDb>> Rows = new(_ => BuildRows());

    /// <summary>The stored rows, index = level number.</summary>
    public static IReadOnlyList<LevelDb> list => Rows.Current;

    /// <summary>The highest level with a stored row.</summary>
    public static int max => Rows.Current.Count - 1;

    /// <summary>
    /// The row of <paramref name="level"/> with a freshly drawn enemy list: two enemies on multiples
    /// of 5, else one. Up to <see cref="max"/> it is the stored row itself; beyond, a new row with a
    /// drawn player creature and scene every time. A negative level throws <see cref="ArgumentOutOfRangeException"/>.
    /// </summary>
    public static LevelDb GetLevel(int level)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        var row = level > max ? new LevelDb(level, CreatureConf.GetRandomId(), []) : list[level];
        row.RefillEnemies(level % 5 == 0 ? 2 : 1);
        return row;
    }

    private static ReadOnlyCollection<LevelDb> BuildRows() => Array.AsReadOnly<LevelDb>(
    [
        new(0, 0, [0], 0, 0),
        new(1, 16, [], 0, 0),
        new(2, 37, [], -1, -1, 5),
        new(3, 53, [], -1, -1, 3),
        new(4, 42, [], -1, -1, 1),
        new(5, 31, [], -1, -1, 0),
        new(6, 3, []),
        new(7, 50, []),
        new(8, 43, []),
        new(9, 44, []),
        new(10, 51, []),
        new(11, 10, []),
        new(12, 38, []),
        new(13, 34, []),
        new(14, 46, []),
        new(15, 47, []),
        new(16, 12, []),
        new(17, 52, []),
        new(18, 13, []),
        new(19, 41, []),
        new(20, 40, []),
        new(21, 33, []),
        new(22, 48, []),
        new(23, 14, []),
        new(24, 45, []),
        new(25, 32, []),
    ]);
}
