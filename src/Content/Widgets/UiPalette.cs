using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>The text and tint colours that go with the UI sprites.</summary>
public static class UiPalette
{
    /// <summary>The dark outline colour of every sprite; text on light plates and label shadows.</summary>
    public static readonly Color Ink = Color.FromHex("#2A2340");

    /// <summary>Text on coloured buttons, pills and dark plates.</summary>
    public static readonly Color White = Color.FromHex("#FFFFFF");

    /// <summary>Soft text on the cream panel, for captions under a title.</summary>
    public static readonly Color Muted = Color.FromHex("#7A6A8C");

    /// <summary>The gold of the coin and of rewards.</summary>
    public static readonly Color Gold = Color.FromHex("#FFD23F");
}
