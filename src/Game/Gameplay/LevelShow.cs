using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>The five-level strip of the draw screen.</summary>
public sealed class LevelShow : Component
{
    /// <summary>The five cells, left to right.</summary>
    public List<LevelItem> list = [];
}
