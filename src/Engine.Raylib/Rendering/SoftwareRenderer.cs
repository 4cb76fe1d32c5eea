using System.Runtime.InteropServices;
using SketchArena.Engine.Raylib.Input;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Tells a software OpenGL renderer from a graphics card: for sure by the renderer string of the
/// current context, and before any window exists by a guess from Mesa's settings and the X server
/// (with neither DRI3 nor DRI2 there is no direct rendering, so Mesa rasterises on the CPU).
/// </summary>
internal static unsafe partial class SoftwareRenderer
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>Whether the renderer string names one of Mesa's CPU rasterisers.</summary>
    public static bool Names(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase);

    /// <summary>The guess made before the window opens; <paramref name="display"/> is null off X.</summary>
    public static bool Likely(X11Connection? display)
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } forced && forced != "0" && !forced.Equals("false", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }
        if (Environment.GetEnvironmentVariable("GALLIUM_DRIVER") is { } driver && Names(driver))
        {
            return true;
        }
        return display is { Handle: not 0 } x
            && X11Native.QueryExtension(x.Handle, "DRI3", out _, out _, out _) == 0
            && X11Native.QueryExtension(x.Handle, "DRI2", out _, out _, out _) == 0;
    }

    /// <summary>The current context's renderer string, or null where it cannot be read.</summary>
    public static string? CurrentRenderer()
    {
        try
        {
            var text = GetString(GlRenderer);
            return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial byte* GetString(uint name);
}
