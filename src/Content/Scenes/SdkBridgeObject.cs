using SketchArena.Engine;

namespace SketchArena.Content.Scenes;

/// <summary>The first scene's advert bridge object.</summary>
internal static class SdkBridgeObject
{
    public static SceneObject Build() => new("AdManager");
}
