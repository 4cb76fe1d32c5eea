namespace SketchArena.Engine;

/// <summary>A named set of sprites, stored as one asset and looked up by exact sprite name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly List<Sprite> _sprites = [];

    /// <exception cref="ArgumentException">Two sprites share a name.</exception>
    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        foreach (var sprite in sprites)
        {
            if (!_byName.TryAdd(sprite.Name, sprite))
            {
                throw new ArgumentException($"Sprite atlas \"{name}\" holds two sprites named \"{sprite.Name}\"");
            }
            _sprites.Add(sprite);
        }
    }

    public string Name { get; }

    /// <summary>The sprites in the order given.</summary>
    public IReadOnlyList<Sprite> Sprites => _sprites;

    public int Count => _sprites.Count;

    /// <summary>The sprite of exactly this name (case-sensitive), or null.</summary>
    public Sprite? GetSprite(string name) => _byName.GetValueOrDefault(name);
}
