namespace SketchArena.Platform.Sdk;

/// <summary>The SDK target of a run, numbered as the game's bridge stores it.</summary>
public enum SdkPlatform
{
    /// <summary>No SDK: adverts and analytics off.</summary>
    NoAD = 0,
    /// <summary>The SDK class itself.</summary>
    GooglePlay = 1,
    /// <summary>No SDK, as <see cref="NoAD"/>.</summary>
    AppStore = 2,
    /// <summary>The SDK reached through the engine's current activity.</summary>
    HMS = 3,
}
