namespace SketchArena.Desktop;

internal static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadCommandLine = 2;

    /// <summary>Another running copy of the game holds the data folder.</summary>
    public const int DataFolderInUse = 3;
}
