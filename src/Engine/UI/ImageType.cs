namespace SketchArena.Engine;

/// <summary>How an <see cref="Image"/> lays its sprite over its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine parts: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,
    /// <summary>Only the share <see cref="Image.FillAmount"/> of the rectangle and sprite, from the fill origin.</summary>
    Filled,
}

/// <summary>The axis along which a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>From the left edge (or the right, with <see cref="Image.FillFromEnd"/>).</summary>
    Horizontal,
    /// <summary>From the bottom edge (or the top, with <see cref="Image.FillFromEnd"/>).</summary>
    Vertical,
}
