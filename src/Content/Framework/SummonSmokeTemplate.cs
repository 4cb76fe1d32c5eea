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

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(Name);
        AddLayer(root, "Billow", p =>
        {
            p.Duration = 0.9f;
            p.ParticleCount = 30;
            p.MinSpeed = 0.6f;
            p.MaxSpeed = 1.8f;
            p.Direction = Vector3.UnitY;
            p.Spread = 70f;
            p.Gravity = new Vector3(0f, 0.8f, 0f);
            p.StartSize = 0.45f;
            p.EndSize = 1.5f;
            p.StartColor = Color.FromHex("#F4F1EC").WithAlpha(0.9f);
            p.EndColor = Color.FromHex("#B9B4C7").WithAlpha(0f);
            p.LifetimeVariance = 0.35f;
            p.Seed = 11;
        });
        AddLayer(root, "DustRing", p =>
        {
            p.Duration = 0.7f;
            p.ParticleCount = 24;
            p.MinSpeed = 1.8f;
            p.MaxSpeed = 2.6f;
            p.Direction = Vector3.UnitY;
            p.Spread = 88f;
            p.Gravity = new Vector3(0f, -0.4f, 0f);
            p.StartSize = 0.35f;
            p.EndSize = 0.9f;
            p.StartColor = Color.FromHex("#E8D8B8").WithAlpha(0.75f);
            p.EndColor = Color.FromHex("#C8B590").WithAlpha(0f);
            p.LifetimeVariance = 0.2f;
            p.Seed = 23;
        });
        AddLayer(root, "Sparks", p =>
        {
            p.Duration = 0.8f;
            p.ParticleCount = 16;
            p.MinSpeed = 2.5f;
            p.MaxSpeed = 4.2f;
            p.Direction = Vector3.UnitY;
            p.Spread = 45f;
            p.Gravity = new Vector3(0f, -7f, 0f);
            p.StartSize = 0.14f;
            p.EndSize = 0.05f;
            p.StartColor = Color.FromHex("#FFE27A");
            p.EndColor = Color.FromHex("#FF8A3D").WithAlpha(0f);
            p.LifetimeVariance = 0.4f;
            p.Seed = 37;
        });
        return root;
    }

    private static void AddLayer(SceneObject root, string name, Action<EffectPlayer> configure)
    {
        var layer = new SceneObject(name);
        layer.SetParent(root, keepWorld: false);
        configure(layer.AddComponent<EffectPlayer>());
    }
}
