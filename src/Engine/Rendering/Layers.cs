namespace SketchArena.Engine;

/// <summary>The fixed table of object layers and masks made from their names.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Draw = 8;

    private static readonly Dictionary<string, int> ByName = new(StringComparer.Ordinal)
    {
        ["Default"] = Default,
        ["UI"] = UI,
        ["Draw"] = Draw,
    };

    /// <summary>The layer's index, or −1 for an unknown name.</summary>
    public static int NameToLayer(string name) => ByName.TryGetValue(name, out var layer) ? layer : -1;

    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }
        return mask;
    }

    public const int Everything = ~0;

    /// <summary>Every layer but UI: what world cameras draw by default.</summary>
    public const int World = ~(1 << UI);
}
