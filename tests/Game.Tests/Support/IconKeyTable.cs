namespace SketchArena.Game.Tests.Support;

/// <summary>
/// The outline key table the outline generator writes beside the outline data: every key in table
/// order with its point count. The one list of the creature keys the tests read.
/// </summary>
internal static class IconKeyTable
{
    public static IReadOnlyList<(string Key, int Count)> Rows { get; } = Read(Repository.File("src", "Game", "Tables", "IconOutlineKeys.tsv"));

    public static TheoryData<string> Keys()
    {
        var data = new TheoryData<string>();
        foreach (var (key, _) in Rows)
        {
            data.Add(key);
        }
        return data;
    }

    public static TheoryData<string, int> KeysWithCounts()
    {
        var data = new TheoryData<string, int>();
        foreach (var (key, count) in Rows)
        {
            data.Add(key, count);
        }
        return data;
    }

    private static List<(string, int)> Read(string path)
    {
        var rows = new List<(string, int)>();
        foreach (var line in File.ReadLines(path))
        {
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var fields = line.Split('\t');
            if (fields.Length != 2 || !int.TryParse(fields[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count))
            {
                throw new InvalidDataException($"{path}: \"{line}\" is not a key and a point count");
            }
            rows.Add((fields[0], count));
        }
        return rows;
    }
}
