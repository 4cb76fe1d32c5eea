namespace SketchArena.Engine;

/// <summary>
/// A procedural clip: transform curves played for <see cref="Length"/> seconds, then either from the
/// start again (<see cref="IsLooping"/>) or held at the pose of its end.
/// </summary>
public sealed class AnimationClip
{
    /// <param name="length">Seconds; when null, the time of the latest key of any curve.</param>
    /// <exception cref="ArgumentException">A negative length.</exception>
    public AnimationClip(string name, bool isLooping, IReadOnlyList<TransformCurve> curves, float? length = null)
    {
        var resolved = length ?? (curves.Count == 0 ? 0f : curves.Max(c => c.End));
        if (resolved < 0f || float.IsNaN(resolved))
        {
            throw new ArgumentException($"Clip \"{name}\" has length {resolved}", nameof(length));
        }
        Name = name;
        IsLooping = isLooping;
        Curves = [.. curves];
        Length = resolved;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    public IReadOnlyList<TransformCurve> Curves { get; }

    /// <summary>The time within the clip after <paramref name="elapsed"/> seconds of play.</summary>
    public float ClipTime(double elapsed)
    {
        if (Length <= 0f)
        {
            return 0f;
        }
        return IsLooping ? (float)(elapsed % Length) : (float)Math.Min(elapsed, Length);
    }
}
