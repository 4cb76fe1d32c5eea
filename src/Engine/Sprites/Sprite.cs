using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A picture: a rectangle of pixels in a texture. The engine never reads the pixels; <see cref="Texture"/>
/// is the renderer's key for the image (a path of an image file under the content folder).
/// </summary>
public sealed class Sprite
{
    /// <summary>A sprite that is the whole of a texture of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public Sprite(string name, string texture, int width, int height)
        : this(name, texture, new Vector2(width, height), new Rect(0, 0, width, height))
    {
    }

    /// <summary>A sprite cut from a texture, as atlases hold them.</summary>
    /// <param name="region">The sprite's pixels in the texture: origin at the texture's top-left corner, y down.</param>
    /// <exception cref="ArgumentException">The region is empty or reaches outside the texture.</exception>
    public Sprite(string name, string texture, Vector2 textureSize, Rect region)
    {
        if (region.Width <= 0 || region.Height <= 0)
        {
            throw new ArgumentException($"Sprite \"{name}\" has an empty region {region.Width} × {region.Height}");
        }
        if (region.X < 0 || region.Y < 0 || region.X + region.Width > textureSize.X || region.Y + region.Height > textureSize.Y)
        {
            throw new ArgumentException($"Sprite \"{name}\" reaches outside its {textureSize.X} × {textureSize.Y} texture");
        }
        Name = name;
        Texture = texture;
        TextureSize = textureSize;
        Region = region;
    }

    public string Name { get; }

    /// <summary>The renderer's key for the texture; opaque to the engine.</summary>
    public string Texture { get; }

    /// <summary>The texture's size in pixels.</summary>
    public Vector2 TextureSize { get; }

    /// <summary>The sprite's pixels in the texture: origin at the texture's top-left corner, y down.</summary>
    public Rect Region { get; }

    /// <summary>Width in pixels: the width of an image given its native size.</summary>
    public float Width => Region.Width;

    public float Height => Region.Height;

    /// <summary>The sprite's reference point as a fraction of its size from the bottom-left corner; the centre by default.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Edges kept unstretched when a sliced image draws the sprite.</summary>
    public SpriteBorder Border { get; init; }

    public override string ToString() => Name;
}
