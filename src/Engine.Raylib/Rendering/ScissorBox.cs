namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// A scissor in Raylib's window pixels (origin top left, y down), from an engine clip in screen points
/// (origin bottom left, y up), widened to whole pixels so nothing inside the clip is cut.
/// </summary>
internal readonly record struct ScissorBox(int X, int Y, int Width, int Height)
{
    public static ScissorBox FromEngine(Rect clip, int screenHeight)
    {
        var left = (int)MathF.Floor(clip.X);
        var bottom = (int)MathF.Floor(clip.Y);
        var right = (int)MathF.Ceiling(clip.X + clip.Width);
        var top = (int)MathF.Ceiling(clip.Y + clip.Height);
        return new ScissorBox(left, screenHeight - top, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}
