using SketchArena.Engine;
using SketchArena.Engine.Raylib;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop.Overlays;

/// <summary>The SDK stand-in's overlays on the window: its notices, and its adverts above them.</summary>
internal static class SdkOverlays
{
    public static void Add(RaylibHost host, DesktopAdSdk sdk, Font font)
    {
        host.AddOverlay(new NoticePainter(sdk.Notices, font));
        host.AddOverlay(new AdvertPainter(sdk.Overlay, font));
    }
}
