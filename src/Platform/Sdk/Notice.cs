using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>A short message over the game that does not suspend it and goes away by itself.</summary>
public sealed class Notice
{
    private double _remaining;

    internal Notice(string text, float seconds)
    {
        Text = text;
        _remaining = seconds;
    }

    public string Text { get; }

    public float RemainingSeconds => (float)Math.Max(0d, _remaining);

    internal bool Expired => _remaining <= 1e-6;

    /// <summary>Its box in screen units (origin bottom left); notices stack upwards from near the bottom.</summary>
    public Rect Box { get; internal set; }

    internal void Advance(float seconds) => _remaining -= seconds;
}
