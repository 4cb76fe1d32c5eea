namespace SketchArena.Engine;

/// <summary>The masks above a graphic, innermost first.</summary>
internal sealed record MaskLink(Mask Mask, RectTransform Rect, MaskLink? Outer);

/// <summary>A graphic met on a walk, with the masks that clip it; <paramref name="Drawn"/> is false for a hidden mask graphic.</summary>
internal readonly record struct VisitedGraphic(Graphic Graphic, MaskLink? Masks, bool Drawn);

/// <summary>Walks of UI trees in draw order: depth-first, pre-order, components in order, over active objects only.</summary>
internal static class UiTree
{
    public static void Collect(SceneObject root, List<VisitedGraphic> into) => Visit(root, null, into);

    private static void Visit(SceneObject node, MaskLink? masks, List<VisitedGraphic> into)
    {
        if (!node.ActiveSelf || !node.IsAlive())
        {
            return;
        }
        var rect = node.RectTransform;
        // A nested canvas's root size is looked at here, so the walk's readers may use cached layout.
        rect?.PollRootSize();
        var hidesOwnGraphic = false;
        if (rect != null && node.GetComponent<Mask>() is { Enabled: true } mask)
        {
            masks = new MaskLink(mask, rect, masks);
            hidesOwnGraphic = !mask.ShowMaskGraphic;
        }
        // Indexed: a foreach over the read-only lists would box an enumerator for every node.
        if (rect != null)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { Enabled: true } graphic && graphic.IsAlive())
                {
                    into.Add(new VisitedGraphic(graphic, masks, !hidesOwnGraphic));
                }
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], masks, into);
        }
    }

    /// <summary>The outermost live canvas on the object or above it, or null.</summary>
    public static Canvas? CanvasOf(SceneObject obj)
    {
        Canvas? found = null;
        for (var node = obj; node != null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas)
            {
                found = canvas;
            }
        }
        return found;
    }

    public static bool IsSelfOrDescendant(SceneObject node, SceneObject ancestor)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }
        return false;
    }
}
