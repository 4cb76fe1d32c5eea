using SketchArena.Engine;

namespace SketchArena.Game.Framework;

internal static class PointerInput
{
    /// <summary>
    /// Stops the pointer from reaching anything in the subtree, hidden parts included: its graphics no longer
    /// take the pointer and its controls stop responding. Per-frame work goes on.
    /// </summary>
    public static void Withdraw(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            switch (component)
            {
                case Graphic graphic:
                    graphic.RaycastTarget = false;
                    break;
                case Selectable selectable:
                    selectable.Interactable = false;
                    break;
            }
        }
        foreach (var child in root.Children)
        {
            Withdraw(child);
        }
    }
}
