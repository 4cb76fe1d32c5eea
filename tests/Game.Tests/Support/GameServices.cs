using SketchArena.Engine;
using SketchArena.Platform.Sdk;
using SketchArena.Platform.Tweening;

namespace SketchArena.Game.Tests.Support;

/// <summary>What the program installs on every engine besides the content: value animation and the advert SDK.</summary>
internal static class GameServices
{
    /// <summary>Installs value animation and registers a scripted SDK, which answers only when told; returns the SDK.</summary>
    public static ScriptedAdSdk Install(HeadlessHost host)
    {
        Tweens.Install(host.Runtime);
        var sdk = new ScriptedAdSdk(host.Runtime);
        AdSdkRegistration.Register(host.Runtime, sdk);
        return sdk;
    }
}
