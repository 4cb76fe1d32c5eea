/*
 * Prints the cost of the engine's own frame work with no window: the first font load, then frames
 * over scenes of plain objects or UI elements. Measure and MeasureUi each build a new
 * HeadlessHost, register a "Bench" scene, start it and warm it up. Both then hand a frame delegate
 * to Time, which runs it in a loop and formats the microseconds and allocated bytes. The font line
 * has to come first, because a MeasureUi run with labels loads the same font.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Engine.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
// First, while nothing has been read yet: what the game font costs at start-up, JSON reading included.
var cold = Stopwatch.StartNew();
SketchArena.Content.Registration.GameFont.Load();
Console.WriteLine($"{"game font, first load",-24} {cold.Elapsed.TotalMilliseconds,8:F1} ms");
Console.WriteLine(FrameCost.Measure("empty frame", objects: 0));
Console.WriteLine(FrameCost.Measure("1,000 updating objects", objects: 1000));
// The same 1,000 images are timed three ways: step and draw list together, then each alone, so the
// two parts can be set against the whole.
Console.WriteLine(FrameCost.MeasureUi("1,000 UI images", images: 1000, labels: 0));
Console.WriteLine(FrameCost.MeasureUi("  frame alone", images: 1000, labels: 0, draw: false));
Console.WriteLine(FrameCost.MeasureUi("  draw list alone", images: 1000, labels: 0, step: false));
Console.WriteLine(FrameCost.MeasureUi("100 UI labels", images: 0, labels: 100));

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
            // An element count of 1 makes Time leave out the per-element figures.
            return Time(label, 1, () => host.Step(1));
        }

        /// <summary>A frame plus the screen draw list the window would draw, per UI element.</summary>
        public static string MeasureUi(string label, int images, int labels, bool step = true, bool draw = true)
        {
            var host = new HeadlessHost();
            // The font is loaded only when there are no images, so a run is meant to have images
            // or labels, not both.
            var font = images == 0 ? Content.Registration.GameFont.Load() : null;
            host.Runtime.Scenes.Register("Bench", 0, () =>
            {
                var canvas = new SceneObject("Canvas", isRect: true);
                canvas.AddComponent<Canvas>();
                canvas.AddComponent<CanvasScaler>();
                for (var i = 0; i < images + labels; i++)
                {
                    var obj = new SceneObject($"e{i}", isRect: true);
                    // Lays the elements out in rows of 40, 26 apart across and 70 apart down the
                    // index: element 999 is column 39, row 24, at (494, 780).
                    obj.RectTransform!.AnchoredPosition = new Vector2(i % 40 * 26 - 520, i / 40 * 70 - 900);
                    obj.RectTransform.SizeDelta = new Vector2(22, 60);
                    obj.SetParent(canvas, keepWorld: false);
                    if (i < images)
                    {
                        obj.AddComponent<Image>().Color = Color.FromHex("#4A8CFF");
                    }
                    else
                    {
                        var text = obj.AddComponent<Label>();
                        text.Font = font;
                        text.Text = $"Lv {i}";
                    }
                }
                return [canvas];
            });
            host.Start("Bench");
            var ui = host.Runtime.Ui;
            // Warm-up does both halves even when one is switched off below, so a draw-only run
            // starts from a scene that has already been stepped.
            for (var i = 0; i < Warmup; i++)
            {
                host.Step(1);
                ui.BuildScreenDrawList();
            }
            return Time(label, images + labels, () =>
            {
                if (step)
                {
                    host.Step(1);
                }
                if (draw)
                {
                    ui.BuildScreenDrawList();
                }
            });
        }

        private static string Time(string label, int elements, Action frame)
        {
            // Counts this thread's allocations only; work done on other threads would not show in
            // the bytes.
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < Frames; i++)
            {
                frame();
            }
            watch.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var microseconds = watch.Elapsed.TotalMilliseconds * 1000 / Frames;
            // For example, 1,500 ms over 3,000 frames is 500 µs a frame, or 0.500 µs each for
            // 1,000 elements.
            var perElement = elements > 1 ? $" ({microseconds / elements:F3} µs, {allocated / (double)Frames / elements:F2} bytes each)" : "";
            return $"{label,-24} {microseconds,8:F1} µs/frame {allocated / (double)Frames,8:F1} bytes/frame{perElement}";
        }
    }

    internal sealed class Spinner : Component
    {
        /// <summary>
        /// Moving on each update gives every object a changed transform per frame, not just an
        /// empty call.
        /// </summary>
        protected internal override void Update()
        {
            var t = Transform;
            t.LocalPosition += new System.Numerics.Vector3(Time.FrameTime, 0, 0);
        }
    }
}
