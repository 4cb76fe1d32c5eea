namespace SketchArena.Engine;

public enum CanvasRenderMode
{
    /// <summary>Drawn over every world camera; its rectangle is the window in canvas units; takes pointer input.</summary>
    ScreenSpace,
    /// <summary>Placed in the scene and drawn by world cameras; its units are its transform's local units; takes no pointer input.</summary>
    WorldSpace,
}
