using System.Text;

namespace SketchArena.Engine;

/// <summary>
/// Assets by resource path (exact, case-sensitive; every path, on registration and on lookup, is taken in
/// Unicode normal form C): templates, sprites, sprite atlases, audio clips, fonts and anything else
/// content registers. Each path holds one asset for the life of the registry.
/// </summary>
public sealed class AssetRegistry
{
    private readonly SortedDictionary<string, object> _byPath = new(StringComparer.Ordinal);

    /// <exception cref="ArgumentException">The path is empty, or already holds an asset.</exception>
    public void Register(string path, object asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        ArgumentException.ThrowIfNullOrEmpty(path);
        var key = Normalise(path);
        if (!_byPath.TryAdd(key, asset))
        {
            throw new ArgumentException($"The resource path \"{key}\" is registered twice (first {_byPath[key]}, then {asset})", nameof(path));
        }
    }

    public bool Contains(string path) => _byPath.ContainsKey(Normalise(path));

    /// <summary>Every registered path, in ordinal order.</summary>
    public IReadOnlyCollection<string> Paths => _byPath.Keys;

    /// <summary>The asset at the path, or null when the path is unknown or holds another type.</summary>
    public T? Get<T>(string path) where T : class =>
        _byPath.TryGetValue(Normalise(path), out var asset) ? asset as T : null;

    /// <summary>Every T under folder + "/", at any depth, in ordinal order of path, with its asset name (the last path segment).</summary>
    public List<(string Name, T Asset)> GetAllUnder<T>(string folder) where T : class
    {
        var prefix = Normalise(folder).TrimEnd('/') + "/";
        var found = new List<(string, T)>();
        foreach (var (path, asset) in _byPath)
        {
            if (asset is T match && path.StartsWith(prefix, StringComparison.Ordinal))
            {
                found.Add((path[(path.LastIndexOf('/') + 1)..], match));
            }
        }
        return found;
    }

    private static string Normalise(string path) => path.IsNormalized(NormalizationForm.FormC) ? path : path.Normalize(NormalizationForm.FormC);
}
