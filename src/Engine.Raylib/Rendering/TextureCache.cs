using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>
/// The textures of sprites, by image file path, loaded on first use with mipmaps and trilinear
/// filtering so sprites stay smooth when drawn smaller than their pixels. The file is read with .NET
/// and decoded from memory, since Raylib's path-based loaders may fail on non-ASCII paths. A texture
/// that cannot be loaded is reported once and its sprites are drawn as their plain colour.
/// </summary>
internal sealed class TextureCache(Logger log) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    /// <summary>The texture of the sprite, or null when its file cannot be loaded.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite.Texture, out var texture))
        {
            texture = Load(sprite);
            _textures[sprite.Texture] = texture;
        }
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            if (texture is { } loaded)
            {
                Rl.UnloadTexture(loaded);
            }
        }
        _textures.Clear();
    }

    private Texture2D? Load(Sprite sprite)
    {
        var path = sprite.Texture;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Report(sprite, exception.Message);
            return null;
        }
        var image = Rl.LoadImageFromMemory(Path.GetExtension(path).ToLowerInvariant(), bytes);
        if (!Rl.IsImageValid(image))
        {
            Report(sprite, "the file is not an image Raylib can decode");
            return null;
        }
        var texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        if (!Rl.IsTextureValid(texture))
        {
            Report(sprite, "the texture could not be made");
            return null;
        }
        Rl.GenTextureMipmaps(ref texture);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private void Report(Sprite sprite, string reason) =>
        log.Error($"Texture {sprite.Texture} of sprite \"{sprite.Name}\" not loaded ({reason}); the sprite is drawn as its plain colour");
}
