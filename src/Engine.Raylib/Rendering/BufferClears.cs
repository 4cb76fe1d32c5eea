using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>Clears between cameras. Anything still batched is drawn first, so it lands before the clear.</summary>
internal static class BufferClears
{
    public static void ColourAndDepth(Color background)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rl.ClearBackground(RlColors.From(background));
    }

    /// <summary>Raylib clears colour and depth together; with colour writes masked off the clear reaches depth only.</summary>
    public static void DepthOnly()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
