using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Tables;

namespace SketchArena.Content.Creatures;

/// <summary>
/// The five states every creature model plays, as procedural clips on its "Body" child (the creature's own
/// object is placed by the battle, so the clips move only what stands on it). Local +z is where the
/// creature walks and strikes; a positive x angle leans its top forward. Every clip sets position,
/// rotation and scale, so no state keeps a pose of the one before.
/// </summary>
internal static class CreatureClips
{
    public const string Body = "Body";

    /// <summary>One controller for all models: it is never changed, so they share it.</summary>
    public static AnimatorController Controller { get; } = new(
    [
        new AnimatorState(CreatureClip.Idle, Idle()),
        new AnimatorState(CreatureClip.Forward, Walk(CreatureClip.Forward, 8f)),
        new AnimatorState(CreatureClip.Back, Walk(CreatureClip.Back, -8f)),
        new AnimatorState(CreatureClip.Atk, Attack()),
        new AnimatorState(CreatureClip.Death, Topple()),
    ], CreatureClip.Idle);

    /// <summary>A slow breath: the body swells a little and settles, looping.</summary>
    private static AnimationClip Idle() => new(CreatureClip.Idle, isLooping: true,
    [
        Curve(AnimatedProperty.Position, (0f, Vector3.Zero)),
        Curve(AnimatedProperty.Rotation, (0f, Vector3.Zero), (0.8f, new Vector3(2f, 0f, 0f)), (1.6f, Vector3.Zero)),
        Curve(AnimatedProperty.Scale, (0f, Vector3.One), (0.8f, new Vector3(1.03f, 1.06f, 1.03f)), (1.6f, Vector3.One)),
    ]);

    /// <summary>A bouncing gait leaning <paramref name="lean"/> degrees (forward when positive), looping.</summary>
    private static AnimationClip Walk(string name, float lean) => new(name, isLooping: true,
    [
        Curve(AnimatedProperty.Position, (0f, Vector3.Zero), (0.2f, new Vector3(0f, 0.12f, 0f)), (0.4f, Vector3.Zero)),
        Curve(AnimatedProperty.Rotation, (0f, new Vector3(lean, 0f, 0f)), (0.2f, new Vector3(lean * 1.4f, 0f, 0f)), (0.4f, new Vector3(lean, 0f, 0f))),
        Curve(AnimatedProperty.Scale, (0f, new Vector3(1f, 0.97f, 1f)), (0.2f, new Vector3(0.98f, 1.03f, 0.98f)), (0.4f, new Vector3(1f, 0.97f, 1f))),
    ]);

    /// <summary>A lunge, one second: a wind-up back, the strike forward at half time, then back to stance.</summary>
    private static AnimationClip Attack() => new(CreatureClip.Atk, isLooping: false,
    [
        Curve(AnimatedProperty.Position, (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0.05f, -0.18f)), (0.5f, new Vector3(0f, 0.08f, 0.45f)), (0.8f, Vector3.Zero)),
        Curve(AnimatedProperty.Rotation, (0f, Vector3.Zero), (0.3f, new Vector3(-14f, 0f, 0f)), (0.5f, new Vector3(22f, 0f, 0f)), (0.8f, Vector3.Zero)),
        Curve(AnimatedProperty.Scale, (0f, Vector3.One), (0.3f, new Vector3(0.95f, 1.06f, 0.95f)), (0.5f, new Vector3(1.08f, 0.95f, 1.08f)), (0.8f, Vector3.One)),
    ], length: 1f);

    /// <summary>A topple backwards: a small hop, then down on its back, held.</summary>
    private static AnimationClip Topple() => new(CreatureClip.Death, isLooping: false,
    [
        Curve(AnimatedProperty.Position, (0f, Vector3.Zero), (0.15f, new Vector3(0f, 0.25f, -0.1f)), (0.6f, new Vector3(0f, 0.05f, -0.3f))),
        Curve(AnimatedProperty.Rotation, (0f, Vector3.Zero), (0.15f, new Vector3(-20f, 0f, 0f)), (0.6f, new Vector3(-85f, 0f, 0f))),
        Curve(AnimatedProperty.Scale, (0f, Vector3.One)),
    ]);

    private static TransformCurve Curve(AnimatedProperty property, params (float Time, Vector3 Value)[] keys) =>
        new(Body, property, [.. keys.Select(k => new Keyframe(k.Time, k.Value))]);
}
