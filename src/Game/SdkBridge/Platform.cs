namespace SketchArena.Game.SdkBridge;

/// <summary>
/// Which SDK target the bridge makes, stored as its number. Outside this namespace the simple name
/// meets the namespace SketchArena.Platform, so callers there spell it out or alias it.
/// </summary>
public enum Platform
{
    /// <summary>No SDK: adverts and analytics off.</summary>
    NoAD = 0,

    /// <summary>The SDK's Java class.</summary>
    GooglePlay = 1,

    /// <summary>No SDK, as <see cref="NoAD"/>.</summary>
    AppStore = 2,

    /// <summary>The engine's current Android activity, whose class takes the SDK's static calls; remote values are never read.</summary>
    HMS = 3,
}
