namespace SketchArena.Engine.Raylib;

/// <summary>Whether the window smooths edges with 4× multisampling.</summary>
public enum Multisampling
{
    /// <summary>On a graphics card; off under a software renderer (Mesa's llvmpipe or softpipe), where it costs most of the frame.</summary>
    Auto,

    On,

    Off,
}
