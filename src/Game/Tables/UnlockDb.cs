namespace SketchArena.Game.Tables;

/// <summary>A cost: its type (an <see cref="UnlockType"/> value), an item id within the type, and the amount.</summary>
public sealed record UnlockDb(string Type, int Id = 0, float Val = 1);
