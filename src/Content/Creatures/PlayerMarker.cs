using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Creatures;

/// <summary>
/// The marker over the player's creature ("txtPlayer"): a fat yellow arrow with a dark rim, pointing down
/// at the creature and bobbing gently. Hidden until the battle shows it.
/// </summary>
internal static class PlayerMarker
{
    public const string Name = "txtPlayer";

    private const float Lift = 0.35f;

    private static readonly AnimatorController Bob = new(
    [
        new AnimatorState("Bob", new AnimationClip("Bob", isLooping: true,
        [
            new TransformCurve("Arrow", AnimatedProperty.Position,
                new Keyframe(0f, Vector3.Zero), new Keyframe(0.45f, new Vector3(0f, 0.12f, 0f)), new Keyframe(0.9f, Vector3.Zero)),
        ])),
    ]);

    /// <summary>The marker on <paramref name="root"/>, above a creature <paramref name="height"/> tall.</summary>
    public static SceneObject Build(SceneObject root, float height)
    {
        var marker = new SceneObject(Name);
        marker.SetParent(root, keepWorld: false);
        marker.Transform.LocalPosition = new Vector3(0f, height + Lift, 0f);
        marker.AddComponent<Animator>().Controller = Bob;

        var arrow = new SceneObject("Arrow");
        arrow.SetParent(marker, keepWorld: false);
        // Faces the battle camera like the standee does.
        var turn = new SceneObject("Turn");
        turn.SetParent(arrow, keepWorld: false);
        turn.Transform.LocalEulerAngles = new Vector3(0f, -90f, 0f);
        Vector2[] shape = [new(0f, 0f), new(0.2f, 0.2f), new(0.08f, 0.2f), new(0.08f, 0.42f), new(-0.08f, 0.42f), new(-0.08f, 0.2f), new(-0.2f, 0.2f)];
        Vector2[] rim = [.. shape.Select(p => (p - new Vector2(0f, 0.2f)) * 1.3f + new Vector2(0f, 0.2f))];
        Shading.Part(turn, "Rim", Primitives.Extrude(rim, 0.06f, Palette.Outline));
        Shading.Part(turn, "Fill", Primitives.Extrude(shape, 0.1f, Palette.Marker));
        marker.SetActive(false);
        return marker;
    }
}
