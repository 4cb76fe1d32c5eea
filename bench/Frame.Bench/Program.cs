using System.Globalization;
using SketchArena.Frame.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// A child runs one program on one scene and prints one RESULT line; with no "child", this is the runner.
if (args.Length >= 3 && args[0] == "child")
{
    var scene = args[1] switch
    {
        "battle" => BenchScene.Battle(),
        "images" => BenchScene.Images(1000),
        _ => throw new ArgumentException($"unknown scene {args[1]}"),
    };
    var frames = args.Length > 4 ? int.Parse(args[4], CultureInfo.InvariantCulture) : Runner.DefaultFrames;
    var clock = new FrameClock(Runner.Warmup, frames);
    var msaa = args.Length > 3 ? args[3] : "auto";
    // An optional last argument saves the final frame as PNG, to compare what the two programs draw.
    var screenshot = args.Length > 5 ? args[5] : null;
    Console.WriteLine(args[2] == "bare"
        ? BareProgram.Run(scene, clock, msaa == "on", screenshot)
        : EngineProgram.Run(scene, clock, msaa, screenshot));
    return 0;
}
return Runner.Run(args);
