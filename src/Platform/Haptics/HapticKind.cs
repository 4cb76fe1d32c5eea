namespace SketchArena.Platform.Haptics;

public enum HapticKind
{
    /// <summary>One short emphasis pulse.</summary>
    Emphasis,
    /// <summary>A constant vibration for a duration.</summary>
    Constant,
}
