using SketchArena.Engine;

namespace SketchArena.Game.SdkBridge;

/// <summary>A scene component with one instance, found or made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The instance.</summary>
    public static T I => throw new NotImplementedException();

    /// <summary>The set-up, called by the caller, never by <see cref="I"/>.</summary>
    public abstract void Init();
}
