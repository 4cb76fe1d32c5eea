using System.Numerics;

namespace SketchArena.Engine;

/// <summary>The scene's sun: lights lit materials along its object's forward axis while it is active.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    private static readonly PerRuntime<AmbientLight> AmbientByRun = new(_ => new AmbientLight());

    /// <summary>Light that lit materials get everywhere, with or without this light; one value per engine run.</summary>
    public static Color Ambient
    {
        get => AmbientByRun.Current.Color;
        set => AmbientByRun.Current.Color = value;
    }

    public Vector3 Direction => Transform.Forward;

    private sealed class AmbientLight
    {
        public Color Color = new(0.45f, 0.45f, 0.5f);
    }
}
