using System.Diagnostics;
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Engine.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Console.WriteLine(FrameCost.Measure("empty frame", objects: 0));
Console.WriteLine(FrameCost.Measure("1,000 updating objects", objects: 1000));

namespace SketchArena.Engine.Bench
{
    /// <summary>Times headless frames and counts the bytes they allocate.</summary>
    internal static class FrameCost
    {
        private const int Warmup = 300;
        private const int Frames = 3000;

        public static string Measure(string label, int objects)
        {
            var host = new HeadlessHost();
            host.Runtime.Scenes.Register("Bench", 0, () =>
            {
                var roots = new List<SceneObject>();
                for (var i = 0; i < objects; i++)
                {
                    var obj = new SceneObject($"o{i}");
                    obj.AddComponent<Spinner>();
                    roots.Add(obj);
                }
                return roots;
            });
            host.Start("Bench");
            host.Step(Warmup);

            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            host.Step(Frames);
            watch.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

            var microseconds = watch.Elapsed.TotalMilliseconds * 1000 / Frames;
            return $"{label,-24} {microseconds,8:F1} µs/frame {allocated / (double)Frames,8:F1} bytes/frame";
        }
    }

    internal sealed class Spinner : Component
    {
        protected internal override void Update()
        {
            var t = Transform;
            t.LocalPosition += new System.Numerics.Vector3(Time.FrameTime, 0, 0);
        }
    }
}
