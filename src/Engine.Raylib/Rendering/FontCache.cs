namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// Raylib fonts for the engine's fonts, by font file and size tier, loaded on first use from bytes read
/// with .NET, with every code point of the font's metrics (Raylib's default font is ASCII only and is
/// never used). A text is drawn from the smallest tier at least as large as its size on screen, so it
/// is never magnified (up to the largest tier) and, from 8 pixels up, never shrunk by more than half,
/// where mipmaps keep it smooth. A font file that cannot be loaded is reported once and its texts are
/// not drawn.
/// </summary>
internal sealed class FontCache(Logger log) : IDisposable
{
    /// <summary>The pixel sizes fonts are rasterised at, ascending.</summary>
    public static IReadOnlyList<int> Tiers { get; } = [16, 32, 64, 128];

    private readonly Dictionary<string, byte[]?> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<(string File, int Size), FontAtlas?> _atlases = [];

    /// <summary>The tier that draws text <paramref name="pixelSize"/> pixels high.</summary>
    public static int TierFor(float pixelSize)
    {
        for (var i = 0; i < Tiers.Count; i++)
        {
            if (pixelSize <= Tiers[i])
            {
                return Tiers[i];
            }
        }
        return Tiers[^1];
    }

    /// <summary>The atlas for text of <paramref name="font"/> drawn <paramref name="pixelSize"/> pixels high; null when the font file cannot be loaded.</summary>
    public FontAtlas? Get(Font font, float pixelSize)
    {
        var key = (font.File, TierFor(pixelSize));
        if (!_atlases.TryGetValue(key, out var atlas))
        {
            atlas = Read(font) is { } bytes ? FontAtlas.Load(bytes, Path.GetExtension(font.File), key.Item2, font.Metrics.Codepoints) : null;
            if (atlas == null && _files[font.File] != null)
            {
                log.Error($"Font {font.File} could not be rasterised at {key.Item2} pixels; its texts at that size are not drawn");
            }
            _atlases[key] = atlas;
        }
        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
        {
            atlas?.Dispose();
        }
        _atlases.Clear();
    }

    private byte[]? Read(Font font)
    {
        if (!_files.TryGetValue(font.File, out var bytes))
        {
            try
            {
                bytes = File.ReadAllBytes(font.File);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                log.Error($"Font file {font.File} of font \"{font.Name}\" not loaded ({exception.Message}); its texts are not drawn");
                bytes = null;
            }
            _files[font.File] = bytes;
        }
        return bytes;
    }
}
