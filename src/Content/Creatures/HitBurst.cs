/*
 * Builds a spark effect as a child of the given creature root, placed in the root's local space,
 * and returns it switched off for the caller to keep and activate.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Creatures;

/// <summary>A short star-burst of sparks in front of a creature, restarted each time it is switched on; rests hidden.</summary>
internal static class HitBurst
{
    public static SceneObject Build(SceneObject root, string name, Vector3 position, Color colour)
    {
        var burst = new SceneObject(name);
        burst.SetParent(root, keepWorld: false);
        burst.Transform.LocalPosition = position;
        var player = burst.AddComponent<EffectPlayer>();
        player.Duration = 0.45f;
        player.ParticleCount = 18;
        player.MinSpeed = 1.5f;
        player.MaxSpeed = 3.2f;
        player.Direction = Vector3.UnitZ;
        player.Spread = 75f;
        player.Gravity = new Vector3(0f, -3f, 0f);
        player.StartSize = 0.22f;
        player.EndSize = 0.05f;
        player.StartColor = colour;
        // Zero alpha makes the sparks fade out while they shrink from 0.22 to 0.05.
        player.EndColor = Palette.StrikeEnd.WithAlpha(0f);
        player.LifetimeVariance = 0.4f;
        player.Seed = 5;
        // Switched off last, once the player is fully configured.
        burst.SetActive(false);
        return burst;
    }
}
