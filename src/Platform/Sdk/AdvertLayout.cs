/*
 * Derives all overlay geometry from fractions of the screen size; AdvertShowing.Layout calls it on
 * every read, so a resize also moves the button's press area.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>Where the advert overlay's parts lie, in screen units with the origin bottom left.</summary>
public readonly record struct AdvertLayout(Rect Panel, Vector2 TitleCentre, Vector2 CountdownCentre, Rect ProgressBar, Rect Button)
{
    public static AdvertLayout For(Vector2 screen)
    {
        var buttonSize = new Vector2(screen.X * 0.4f, screen.Y * 0.07f);
        var bar = new Rect(screen.X * 0.15f, screen.Y * 0.45f, screen.X * 0.7f, screen.Y * 0.015f);
        // Half the leftover width centres the button: on a 1000 by 2000 screen it is 400 wide, so
        // starts at x 300.
        return new AdvertLayout(
            new Rect(0f, 0f, screen.X, screen.Y),
            new Vector2(screen.X * 0.5f, screen.Y * 0.62f),
            new Vector2(screen.X * 0.5f, screen.Y * 0.52f),
            bar,
            new Rect((screen.X - buttonSize.X) * 0.5f, screen.Y * 0.2f, buttonSize.X, buttonSize.Y));
    }
}
