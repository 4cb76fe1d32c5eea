using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Input;

/// <summary>
/// Reads the mouse into the engine's pointer. Raylib reports the button by its state at each poll,
/// so a click that starts and ends between two polls leaves no trace there; where the display
/// offers raw button events they supply the count of changes in between.
/// </summary>
internal sealed class MouseReader(PointerState pointer, X11RawButtons? rawButtons) : IDisposable
{
    private readonly PointerSampler _sampler = new();

    /// <param name="windowHeight">Logical window height, to turn Raylib's top-left origin into the engine's bottom-left one.</param>
    public void Read(float windowHeight)
    {
        var mouse = Rl.GetMousePosition();
        var position = new Vector2(mouse.X, windowHeight - mouse.Y);
        var down = Rl.IsMouseButtonDown(MouseButton.Left);
        int changes;
        if (rawButtons != null)
        {
            var raw = rawButtons.DrainLeftButtonChanges();
            // Raw events come from the whole display; only those over this window are ours.
            changes = Rl.IsCursorOnScreen() ? raw : 0;
        }
        else
        {
            changes = (Rl.IsMouseButtonPressed(MouseButton.Left) ? 1 : 0) + (Rl.IsMouseButtonReleased(MouseButton.Left) ? 1 : 0);
        }
        pointer.Apply(_sampler.Next(position, down, changes, Rl.GetMouseWheelMove()));
    }

    public void Dispose() => rawButtons?.Dispose();
}
