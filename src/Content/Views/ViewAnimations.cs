using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Views;

/// <summary>The procedural animations of the views' eye-catchers.</summary>
internal static class ViewAnimations
{
    /// <summary>A looping heartbeat with a little wobble: two quick swells and a rest, 1.2 s a beat.</summary>
    public static AnimatorController Pulse() => Looping("Pulse",
        new TransformCurve("", AnimatedProperty.Scale,
            Key(0f, Uniform(1f)), Key(0.15f, Uniform(1.1f)), Key(0.3f, Uniform(0.98f)),
            Key(0.45f, Uniform(1.07f)), Key(0.65f, Uniform(1f)), Key(1.2f, Uniform(1f))),
        new TransformCurve("", AnimatedProperty.Rotation,
            Key(0f, Vector3.Zero), Key(0.1f, Tilt(-4f)), Key(0.25f, Tilt(4f)),
            Key(0.4f, Tilt(-2f)), Key(0.55f, Tilt(0f)), Key(1.2f, Tilt(0f))));

    /// <summary>A looping tap: the hand pushes towards its target and back, once a second.</summary>
    public static AnimatorController Tap(Vector3 rest, Vector3 pushed) => Looping("Tap",
        new TransformCurve("", AnimatedProperty.Position,
            Key(0f, rest), Key(0.35f, pushed), Key(0.5f, pushed), Key(1f, rest)),
        new TransformCurve("", AnimatedProperty.Scale,
            Key(0f, Uniform(1f)), Key(0.35f, Uniform(0.9f)), Key(0.5f, Uniform(0.9f)), Key(1f, Uniform(1f))));

    /// <summary>A pop-in from nothing that overshoots and settles in half a second.</summary>
    public static AnimatorController PopIn()
    {
        var pop = new AnimationClip("PopIn", isLooping: false,
        [
            new TransformCurve("", AnimatedProperty.Scale,
                Key(0f, Uniform(0f)), Key(0.25f, Uniform(1.18f)), Key(0.4f, Uniform(0.95f)), Key(0.5f, Uniform(1f))),
        ]);
        return new AnimatorController([new AnimatorState("PopIn", pop)]);
    }

    private static AnimatorController Looping(string name, params TransformCurve[] curves) =>
        new([new AnimatorState(name, new AnimationClip(name, isLooping: true, curves))]);

    private static Keyframe Key(float time, Vector3 value) => new(time, value);

    private static Vector3 Uniform(float scale) => new(scale, scale, 1f);

    private static Vector3 Tilt(float degrees) => new(0f, 0f, degrees);
}
