using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>A short message over the game that does not suspend it and goes away by itself.</summary>
public sealed class Notice
{
    internal Notice(string text, float seconds)
    {
        Text = text;
        RemainingSeconds = seconds;
    }

    public string Text { get; }

    public float RemainingSeconds { get; internal set; }

    /// <summary>Its box in screen units (origin bottom left); notices stack upwards from near the bottom.</summary>
    public Rect Box { get; internal set; }
}
