using SketchArena.Engine;
using SketchArena.Engine.Raylib;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop.Overlays;

/// <summary>Draws the SDK stand-in's notices, such as the rating prompt's, each as a dark rounded box with its text.</summary>
internal sealed class NoticePainter(NoticeBoard notices, Font font) : IHostOverlay
{
    public static readonly Color Box = Color.FromHex("#101522").WithAlpha(0.88f);
    public static readonly Color Text = Color.FromHex("#FFFFFF");

    public void Draw(OverlayPainter painter)
    {
        foreach (var notice in notices.Active)
        {
            var box = notice.Box;
            painter.Fill(box, Box, box.Height * 0.3f);
            var size = OverlayPainter.FitSize(font, notice.Text, box.Height * 0.4f, box.Width * 0.9f);
            painter.Text(notice.Text, font, size, box, Text);
        }
    }
}
