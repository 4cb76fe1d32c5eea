using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Saves the frame being drawn as PNG, whatever the file's extension. Raylib's own screenshot call
/// keeps only the file name and writes into the working directory, so the back buffer is read,
/// encoded in memory and written here instead; this must happen before the buffers are swapped.
/// </summary>
internal static unsafe class Screenshot
{
    public static bool Save(string path, Logger log)
    {
        byte[] png;
        try
        {
            png = EncodeFrame();
        }
        catch (InvalidOperationException exception)
        {
            log.Error($"Cannot save the screenshot to {path}: {exception.Message}");
            return false;
        }
        try
        {
            var fullPath = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            File.WriteAllBytes(fullPath, png);
            log.Info($"Screenshot saved to {fullPath}");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Cannot save the screenshot to {path}: {exception.Message}");
            return false;
        }
    }

    private static byte[] EncodeFrame()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            var size = 0;
            var fileType = ".png\0"u8;
            byte* encoded;
            fixed (byte* type = fileType)
            {
                encoded = Rl.ExportImageToMemory(image, (sbyte*)type, &size);
            }
            if (encoded == null || size <= 0)
            {
                throw new InvalidOperationException("the frame could not be encoded as PNG");
            }
            try
            {
                return new ReadOnlySpan<byte>(encoded, size).ToArray();
            }
            finally
            {
                Rl.MemFree(encoded);
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
