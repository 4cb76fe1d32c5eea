using SketchArena.Engine;
using SketchArena.Game.Tables;

namespace SketchArena.Content.Registration;

/// <summary>The creature icons, each a sprite stored at "Creature/Icon/" + its key, drawn from the key's outline.</summary>
public static class CreatureIcons
{
    public const string Folder = "Creature/Icon";

    /// <summary>The resource path of a key's icon sprite.</summary>
    public static string Path(string key) => Folder + "/" + key;

    /// <summary>
    /// Registers the icon of every key the game names (outline keys and creature icons); a key whose
    /// file is missing or not a PNG is left out with an error line, so looking it up finds nothing.
    /// </summary>
    public static void Register(EngineRuntime runtime)
    {
        var folder = System.IO.Path.Combine(ContentFolder.Resources, "Creature", "Icon");
        foreach (var key in Keys())
        {
            var file = System.IO.Path.Combine(folder, key + ".png");
            if (PngHeader.TryReadSize(file, out var width, out var height, out var error))
            {
                runtime.Assets.Register(Path(key), new Sprite(key, file, width, height));
            }
            else
            {
                runtime.Log.Error($"The icon of {key} is not loaded from {file}: {error}");
            }
        }
    }

    private static IEnumerable<string> Keys() =>
        IconOutlineConf.I.list.Select(row => row.name)
            .Concat(CreatureConf.list.Select(row => row.Icon))
            .Where(key => key.Length > 0)
            .Distinct(StringComparer.Ordinal);
}
