using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>The coin counter: rolls its number to each new balance.</summary>
public sealed class CoinShow : Component
{
    /// <summary>The number's label: the first active label on this object or below it.</summary>
    public Label? Txt;
}
