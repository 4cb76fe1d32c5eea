/*
 * Builds the camera and plain boxes that window tests put in their scenes, with colours known
 * beforehand so that a pixel can be compared with them.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>Small builders for the test scenes.</summary>
public static class SceneKit
{
    /// <summary>
    /// Tests blend translucent panels over this colour to work out the pixel they expect, so it
    /// must match what the camera clears to by default.
    /// </summary>
    public static readonly Color Backdrop = Color.FromHex("#202838");

    /// <summary>A camera at (0, 0, <paramref name="distance"/>) looking back along −z, so world +x is screen right.</summary>
    public static SceneObject FacingCamera(float distance = 10f, Color? background = null, float depth = 0f, int? cullingMask = null, string name = "Camera")
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, distance);
        // The half turn about y points the camera from positive z back at the origin.
        obj.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var camera = obj.AddComponent<Camera>();
        camera.Background = background ?? Backdrop;
        camera.Depth = depth;
        // A null mask keeps the value the component starts with.
        camera.CullingMask = cullingMask ?? camera.CullingMask;
        return obj;
    }

    public static SceneObject UnlitBox(string name, Vector3 position, float size, Color color, int layer = Layers.Default)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(new Vector3(size), color);
        // Without lighting the box shows its given colour, which tests compare with directly.
        renderer.Lit = false;
        return obj;
    }
}
