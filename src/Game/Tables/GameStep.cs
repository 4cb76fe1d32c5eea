namespace SketchArena.Game.Tables;

/// <summary>The game steps, in the order a level runs through them after loading.</summary>
public static class GameStep
{
    public const string Load = "Load";
    public const string Draw = "Draw";
    public const string Game = "Game";
    public const string End = "End";
}
