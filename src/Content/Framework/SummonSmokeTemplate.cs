using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Framework;

/// <summary>
/// The summoning smoke, under a second long: a soft billow of pale smoke rising from the ground, a ring of
/// dust rolling outwards along it and a spray of golden sparks that arc up and fall back.
/// </summary>
public static class SummonSmokeTemplate
{
    public const string Name = "FX_shengchengyan";

    /// <summary>One particle layer; every layer rises along +y.</summary>
    private sealed record Layer(
        string Name, float Duration, int Count, float MinSpeed, float MaxSpeed, float Spread, float GravityY,
        float StartSize, float EndSize, Color StartColor, Color EndColor, float LifetimeVariance, int Seed);

    private static readonly Layer[] Layers =
    [
        new("Billow", 0.9f, 30, 0.6f, 1.8f, 70f, 0.8f, 0.45f, 1.5f,
            Color.FromHex("#F4F1EC").WithAlpha(0.9f), Color.FromHex("#B9B4C7").WithAlpha(0f), 0.35f, 11),
        new("DustRing", 0.7f, 24, 1.8f, 2.6f, 88f, -0.4f, 0.35f, 0.9f,
            Color.FromHex("#E8D8B8").WithAlpha(0.75f), Color.FromHex("#C8B590").WithAlpha(0f), 0.2f, 23),
        new("Sparks", 0.8f, 16, 2.5f, 4.2f, 45f, -7f, 0.14f, 0.05f,
            Color.FromHex("#FFE27A"), Color.FromHex("#FF8A3D").WithAlpha(0f), 0.4f, 37),
    ];

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(Name);
        foreach (var layer in Layers)
        {
            AddLayer(root, layer);
        }
        return root;
    }

    private static void AddLayer(SceneObject root, Layer layer)
    {
        var obj = new SceneObject(layer.Name);
        obj.SetParent(root, keepWorld: false);
        var p = obj.AddComponent<EffectPlayer>();
        p.Duration = layer.Duration;
        p.ParticleCount = layer.Count;
        p.MinSpeed = layer.MinSpeed;
        p.MaxSpeed = layer.MaxSpeed;
        p.Direction = Vector3.UnitY;
        p.Spread = layer.Spread;
        p.Gravity = new Vector3(0f, layer.GravityY, 0f);
        p.StartSize = layer.StartSize;
        p.EndSize = layer.EndSize;
        p.StartColor = layer.StartColor;
        p.EndColor = layer.EndColor;
        p.LifetimeVariance = layer.LifetimeVariance;
        p.Seed = layer.Seed;
    }
}
