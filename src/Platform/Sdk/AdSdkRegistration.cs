using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>Puts an SDK stand-in where the game's bridge looks for it.</summary>
public static class AdSdkRegistration
{
    /// <summary>
    /// Registers the stand-in in the Java bridge under the SDK's class name (unless
    /// <paramref name="handleFails"/>, so that making the handle fails), registers the engine's player
    /// class with a current activity whose class forwards to the same stand-in (null when
    /// <paramref name="noCurrentActivity"/>), and allows the SDK's callback names as engine messages.
    /// </summary>
    public static void Register(EngineRuntime runtime, AdSdkStandIn sdk, bool handleFails = false, bool noCurrentActivity = false)
    {
        if (!handleFails)
        {
            runtime.JavaClasses.Register(sdk.DefineJavaClass(AdSdkNames.ClassName));
        }
        var activity = noCurrentActivity ? null : sdk.DefineJavaClass(AdSdkNames.ActivityClassName);
        runtime.JavaClasses.Register(new JavaClassDefinition(JavaBridge.PlayerClassName).SetStaticObject(JavaBridge.CurrentActivityField, activity));
        foreach (var callback in AdSdkNames.Callbacks)
        {
            runtime.Messages.Allow(callback);
        }
    }
}
