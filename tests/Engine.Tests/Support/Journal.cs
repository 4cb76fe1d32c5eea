namespace SketchArena.Engine.Tests.Support;

/// <summary>Records callbacks in the order they happen.</summary>
public sealed class Journal
{
    public List<string> Entries { get; } = [];

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();
}
