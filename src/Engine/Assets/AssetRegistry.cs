using System.Text;

namespace SketchArena.Engine;

/// <summary>
/// Assets by resource path (exact, case-sensitive; names in Unicode normal form C): templates,
/// sprites, sprite atlases, audio clips, fonts and anything else content registers.
/// </summary>
public sealed class AssetRegistry
{
    private readonly SortedDictionary<string, object> _byPath = new(StringComparer.Ordinal);

    public void Register(string path, object asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        _byPath[path.Normalize(NormalizationForm.FormC)] = asset;
    }

    public bool Contains(string path) => _byPath.ContainsKey(path);

    /// <summary>The asset at the path, or null when the path is unknown or holds another type.</summary>
    public T? Get<T>(string path) where T : class =>
        _byPath.TryGetValue(path.Normalize(NormalizationForm.FormC), out var asset) ? asset as T : null;

    /// <summary>Every T under folder + "/", at any depth, in ordinal order of path, with its asset name (the last path segment).</summary>
    public List<(string Name, T Asset)> GetAllUnder<T>(string folder) where T : class
    {
        var prefix = folder.Normalize(NormalizationForm.FormC).TrimEnd('/') + "/";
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
}
