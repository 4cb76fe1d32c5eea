namespace SketchArena.Game.Tables;

/// <summary>How a reward is shown: its name, the name of its icon sprite, and the amount as text.</summary>
public sealed record EarnInfo(string Name = "", string Icon = "", string Desc = "");
