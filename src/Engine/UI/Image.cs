using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A sprite in the rectangle, multiplied by <see cref="Graphic.Color"/>; without a sprite, a plain rectangle of
/// the colour (panels, backgrounds), so a missing sprite never fails. One sprite pixel is one canvas unit.
/// </summary>
public class Image : Graphic
{
    private readonly List<UiQuad> _quads = [];
    private int _quadsUsed;
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>A filled image grows from the right or top edge instead of the left or bottom.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>The filled share, clamped into [0, 1].</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Gives the rectangle the sprite's pixel size, keeping its anchors; nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
        {
            return;
        }
        RectTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, Sprite.Width);
        RectTransform.SetSizeWithCurrentAnchors(Axis.Vertical, Sprite.Height);
    }

    internal override void AddDrawCommands(UiDrawContext context, Matrix4x4 matrix)
    {
        _quadsUsed = 0;
        // Drawn from a walk that has looked at the canvas root sizes.
        var rect = RectTransform.CachedRect();
        if (Sprite is { } sliced && Type == ImageType.Sliced && !sliced.Border.IsNone)
        {
            AddSliced(context, matrix, rect, sliced);
            return;
        }
        var (from, to) = (Vector2.Zero, Vector2.One);
        if (Type == ImageType.Filled)
        {
            if (_fillAmount <= 0f)
            {
                return;
            }
            var axis = FillMethod == FillMethod.Horizontal ? Vector2.UnitX : Vector2.UnitY;
            var cut = axis * (1f - _fillAmount);
            (from, to) = FillFromEnd ? (cut, Vector2.One) : (Vector2.Zero, Vector2.One - cut);
        }
        AddQuad(context, matrix, rect, from, to, from, to);
    }

    /// <summary>
    /// Adds the part of the rectangle between fractions <paramref name="from"/> and <paramref name="to"/> (x
    /// right, y up), showing the sprite between fractions <paramref name="spriteFrom"/> and <paramref name="spriteTo"/>.
    /// </summary>
    private void AddQuad(UiDrawContext context, Matrix4x4 matrix, Rect rect, Vector2 from, Vector2 to, Vector2 spriteFrom, Vector2 spriteTo)
    {
        if (to.X <= from.X || to.Y <= from.Y)
        {
            return;
        }
        Vector3 Corner(float fx, float fy) => Vector3.Transform(new Vector3(rect.X + rect.Width * fx, rect.Y + rect.Height * fy, 0f), matrix);
        var region = default(Rect);
        if (Sprite is { } sprite)
        {
            var r = sprite.Region;
            region = new Rect(
                r.X + r.Width * spriteFrom.X,
                r.Y + r.Height * (1f - spriteTo.Y),
                r.Width * (spriteTo.X - spriteFrom.X),
                r.Height * (spriteTo.Y - spriteFrom.Y));
        }
        var quad = NextQuad();
        quad.Source = this;
        quad.Clip = context.Clip;
        quad.BottomLeft = Corner(from.X, from.Y);
        quad.BottomRight = Corner(to.X, from.Y);
        quad.TopRight = Corner(to.X, to.Y);
        quad.TopLeft = Corner(from.X, to.Y);
        quad.Color = Color;
        quad.Sprite = Sprite;
        quad.TextureRegion = region;
        context.Add(quad);
    }

    /// <summary>The image's own quads are refilled at every build, so a steady frame makes none.</summary>
    private UiQuad NextQuad()
    {
        if (_quadsUsed == _quads.Count)
        {
            _quads.Add(new UiQuad());
        }
        return _quads[_quadsUsed++];
    }

    /// <summary>Nine parts; borders shrink evenly when the rectangle is smaller than they are.</summary>
    private void AddSliced(UiDrawContext context, Matrix4x4 matrix, Rect rect, Sprite sprite)
    {
        var border = sprite.Border;
        var fitX = Fit(border.Left + border.Right, rect.Width);
        var fitY = Fit(border.Bottom + border.Top, rect.Height);
        ReadOnlySpan<float> xs = [0f, border.Left * fitX / rect.Width, 1f - border.Right * fitX / rect.Width, 1f];
        ReadOnlySpan<float> ys = [0f, border.Bottom * fitY / rect.Height, 1f - border.Top * fitY / rect.Height, 1f];
        ReadOnlySpan<float> us = [0f, border.Left / sprite.Width, 1f - border.Right / sprite.Width, 1f];
        ReadOnlySpan<float> vs = [0f, border.Bottom / sprite.Height, 1f - border.Top / sprite.Height, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddQuad(context, matrix, rect,
                    new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]),
                    new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
            }
        }
    }

    private static float Fit(float borders, float length) => borders > length && borders > 0f ? length / borders : 1f;
}
