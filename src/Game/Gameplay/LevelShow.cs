using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The five-level strip of the draw screen: shows the group of five levels that holds the current level,
/// once, when it starts (a new draw screen makes a new strip).
/// </summary>
public sealed class LevelShow : Component
{
    /// <summary>The five cells, left to right.</summary>
    public List<LevelItem> list = [];

    protected override void Start()
    {
        var first = FirstOfGroup(GameManager.I.level);
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Refresh(first + i);
        }
    }

    /// <summary>The first level of the group of five that holds <paramref name="level"/> (from 1): 1 for 1 to 5, 6 for 6 to 10.</summary>
    public static int FirstOfGroup(int level) => level - ((level - 1) % 5);
}
