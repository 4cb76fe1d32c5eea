namespace SketchArena.Engine.Raylib;

/// <summary>Something the host draws over the whole frame, after the screen-space UI, such as a simulated advert.</summary>
public interface IHostOverlay
{
    /// <summary>Called once per drawn frame, also while the game is suspended; draws in screen points.</summary>
    void Draw(OverlayPainter painter);
}
