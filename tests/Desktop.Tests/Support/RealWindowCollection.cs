namespace SketchArena.Desktop.Tests.Support;

/// <summary>Raylib drives one window per process: tests that open one belong to this collection.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindowCollection
{
    public const string Name = "Real window";
}
