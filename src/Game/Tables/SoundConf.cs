namespace SketchArena.Game.Tables;

public static class SoundConf
{
    /// <summary>Resource path of the click sound; the sound itself is played by its clip name "Click".</summary>
    public const string Click = "Audio/Click";
}
