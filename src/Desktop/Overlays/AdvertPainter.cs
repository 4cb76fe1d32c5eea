/*
 * Paints whatever advert the overlay currently holds, reading its layout, texts and progress
 * afresh on each Draw and keeping no state of its own. The panel goes down first because later
 * shapes cover earlier ones. Text sizes follow the screen, and the countdown and button appear
 * only when the advert provides them.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Engine.Raylib;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop.Overlays;

/// <summary>
/// Draws the simulated advert on screen, if any, from its layout: a dim panel over the whole window,
/// the title, the countdown, a progress bar and the close or skip button. The advert model takes the
/// button's presses itself.
/// </summary>
internal sealed class AdvertPainter(AdvertOverlay overlay, Font font) : IHostOverlay
{
    public static readonly Color Panel = Color.FromHex("#0B1020").WithAlpha(0.9f);
    public static readonly Color Title = Color.FromHex("#FFFFFF");
    public static readonly Color Countdown = Color.FromHex("#C9D2E8");
    public static readonly Color BarTrack = Color.FromHex("#39425A");
    public static readonly Color BarFill = Color.FromHex("#FFC533");
    public static readonly Color CloseButton = Color.FromHex("#FFC533");
    public static readonly Color SkipButton = Color.FromHex("#DDE3F0");
    public static readonly Color ButtonLabel = Color.FromHex("#1B2233");

    public void Draw(OverlayPainter painter)
    {
        if (overlay.Current is not { } advert)
        {
            return;
        }
        var layout = advert.Layout;
        var screen = painter.ScreenSize;
        // The smaller of the two limits wins, which suits both orientations: 1080 by 1920 gives
        // min(59.4, 61.4) = 59.4, and 1920 by 1080 gives min(105.6, 34.6) = 34.6. FitSize also
        // gets 90% of the screen width as the room for the title.
        var titleSize = OverlayPainter.FitSize(font, advert.Title, MathF.Min(screen.X * 0.055f, screen.Y * 0.032f), screen.X * 0.9f);
        painter.Fill(layout.Panel, Panel);
        painter.Text(advert.Title, font, titleSize, Around(layout.TitleCentre, screen.X * 0.9f, titleSize * 3f), Title);
        if (advert.CountdownText.Length > 0)
        {
            painter.Text(advert.CountdownText, font, titleSize * 0.8f, Around(layout.CountdownCentre, screen.X * 0.9f, titleSize * 2f), Countdown);
        }
        var bar = layout.ProgressBar;
        painter.Fill(bar, BarTrack, bar.Height / 2f);
        // Only the width changes, so the fill grows from the track's left edge: a 400 wide bar at
        // progress 0.25 is filled for 100.
        painter.Fill(bar with { Width = bar.Width * advert.Progress }, BarFill, bar.Height / 2f);
        if (advert.ButtonShown)
        {
            var button = layout.Button;
            painter.Fill(button, advert.Finished ? CloseButton : SkipButton, button.Height * 0.3f);
            painter.Text(advert.ButtonLabel, font, button.Height * 0.45f, button, ButtonLabel);
        }
    }

    /// <summary>
    /// Turns a centre into the corner-based Rect: centre (100, 50) with size 40 by 20 starts at
    /// (80, 40).
    /// </summary>
    private static Rect Around(Vector2 centre, float width, float height) => new(centre.X - width / 2f, centre.Y - height / 2f, width, height);
}
