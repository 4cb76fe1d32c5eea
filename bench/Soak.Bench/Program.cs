/*
 * Plays levels in sequence on one `SoakBot` and looks for growth in memory and scene contents.
 * `Report` prints a row before the first level and after every `every` levels, returning the heap
 * size; the closing summary sets the first periodic reading against the range of the later ones.
 */
using System.Diagnostics;
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Tests.Soak;

// The long soak: the CI bot for many levels on one run, with the managed heap (after a full collection)
// and the live scene objects and components printed every so many levels.
//   dotnet run -c Release --project bench/Soak.Bench -- [levels=2000] [every=100] [seed=1]
var levels = Arg(0, 2000);
var every = Arg(1, 100);
var seed = Arg(2, 1);

using var bot = new SoakBot(seed);
var watch = Stopwatch.StartNew();
bot.Load();
Console.WriteLine("levels  level      coin  won  lost  frames      heap KB  objects  components  seconds");
// This starting row is only printed: its heap size is not kept, so the comparison begins after the
// first `every` levels.
Report();
var firstHeap = 0L;
var heaps = new List<long>();
for (var i = 1; i <= levels; i++)
{
    bot.PlayLevel();
    if (i % every == 0)
    {
        var heap = Report();
        heaps.Add(heap);
        if (i == every)
        {
            firstHeap = heap;
        }
    }
}
// Needs at least three readings, so two or more later ones; the defaults give 2000 / 100 = 20, one
// first and 19 later.
if (heaps.Count > 2)
{
    var later = heaps.Skip(1).ToList();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"heap after the first {every} levels: {firstHeap / 1024} KB; later min {later.Min() / 1024} KB, max {later.Max() / 1024} KB, last {later[^1] / 1024} KB"));
}
Console.WriteLine($"error lines: {bot.Errors.Count}; saves checked: {bot.Saves}; variations: " +
    string.Join(", ", bot.Variations.OrderBy(v => v.Key).Select(v => $"{v.Key} {v.Value}")));
return 0;

long Report()
{
    // The first collection finds objects with finalizers, the wait lets those run, and the second
    // frees what they held, so the reading counts live memory only.
    GC.Collect();
    GC.WaitForPendingFinalizers();
    GC.Collect();
    var heap = GC.GetTotalMemory(forceFullCollection: true);
    var (objects, components) = LiveObjects();
    var state = bot.State;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{bot.LevelsPlayed,6}  {state.level,5}  {state.coin,8}  {bot.Wins,3}  {bot.Losses,4}  {bot.FramesRun,9}  {heap / 1024,8}  {objects,7}  {components,10}  {watch.Elapsed.TotalSeconds,7:F1}"));
    return heap;
}

static (int Objects, int Components) LiveObjects()
{
    var (objects, components) = (0, 0);
    // Walks the trees with an explicit stack from the roots of the loaded scenes, without checking
    // whether an object is active, so hidden ones count too.
    var stack = new Stack<SceneObject>(EngineRuntime.Current.Scenes.Loaded.SelectMany(s => s.Roots));
    while (stack.Count > 0)
    {
        var obj = stack.Pop();
        objects++;
        components += obj.Components.Count;
        for (var c = 0; c < obj.ChildCount; c++)
        {
            stack.Push(obj.GetChild(c));
        }
    }
    return (objects, components);
}

// A missing or unparsable argument gives the fallback.
int Arg(int index, int fallback) =>
    args.Length > index && int.TryParse(args[index], CultureInfo.InvariantCulture, out var value) ? value : fallback;
