using SketchArena.Engine;
using SketchArena.Game.SdkBridge;
using SdkTarget = SketchArena.Game.SdkBridge.Platform;

namespace SketchArena.Content.Scenes;

/// <summary>
/// The first scene's advert bridge: the Google Play SDK with 20 s between paced interstitials. It
/// must come before the game-state object among the scene's roots, so that its own creation step
/// claims the bridge's role before the game state sets it up.
/// </summary>
public static class SdkBridgeObject
{
    public const SdkTarget ScenePlatform = SdkTarget.GooglePlay;

    public const float SceneGapInterTime = 20f;

    public static SceneObject Build()
    {
        var obj = new SceneObject(nameof(AdManager));
        var bridge = obj.AddComponent<AdManager>();
        bridge.Platform = ScenePlatform;
        bridge.GapInterTime = SceneGapInterTime;
        return obj;
    }
}
