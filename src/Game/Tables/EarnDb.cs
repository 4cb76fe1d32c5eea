namespace SketchArena.Game.Tables;

/// <summary>A reward: its type (an <see cref="EarnType"/> value), an item id within the type, and the amount.</summary>
public sealed record EarnDb(string Type, int Id = 0, float Val = 1);
