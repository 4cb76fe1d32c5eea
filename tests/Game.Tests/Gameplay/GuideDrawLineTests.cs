/*
 * Checks the animated guide that traces an icon's outline with a line and a pen. While active, the
 * guide adds one point every fifth frame, ends by returning to the first point, rests for three
 * seconds and clears the line to begin again. The nested Guide class builds the object inside a
 * running GameStateScene and counts frames from Show, so the tests can aim at an exact step.
 * Outlines come from IconOutlineConf by way of the icon in the game state.
 */
using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class GuideDrawLineTests
{
    /// <summary>
    /// Three seconds at 60 frames per second.
    /// </summary>
    private const int PauseFrames = 180;

    [Fact]
    public void The_pen_steps_every_fifth_frame_closes_on_the_first_point_and_rests_three_seconds()
    {
        var guide = new Guide("Pig");
        var outline = guide.Outline;
        var n = outline.Count;

        guide.Show();
        guide.Run.Host.Step(4);
        Assert.Equal(0, guide.Line.PositionCount);

        foreach (var k in new[] { 0, 1, n / 2, n - 2 })
        {
            // The target is an absolute frame count, so the frames already stepped are taken off.
            // For k = 1 the target is 10; after the 5 frames used for k = 0, another 5 are
            // stepped.
            guide.Run.Host.Step(5 * (k + 1) - guide.Frames);
            Assert.Equal(k + 1, guide.Line.PositionCount);
            Assert.Equal(outline[k], guide.Line.GetPosition(k));
            Assert.Equal(outline[k], guide.Pen.LocalPosition);
        }

        // Step n puts down the first point again in place of the last one in the outline, which
        // closes the shape with n positions in all.
        guide.Run.Host.Step(5 * n - guide.Frames);
        Assert.Equal(n, guide.Line.PositionCount);
        Assert.Equal(outline[0], guide.Line.GetPosition(n - 1));
        Assert.Equal(outline[0], guide.Pen.LocalPosition);

        // 178 frames into the rest the line is still whole; four more make 182, past the 180 at
        // which it is cleared.
        guide.Run.Host.Step(PauseFrames - 2);
        Assert.Equal(n, guide.Line.PositionCount);

        guide.Run.Host.Step(4);
        Assert.Equal(0, guide.Line.PositionCount);
    }

    [Fact]
    public void Hiding_keeps_the_line_and_the_step_and_showing_goes_on_from_there()
    {
        var guide = new Guide("Pig");
        guide.Show();
        // 50 frames give 10 points. The 300 hidden frames must add none, so the next step after
        // showing places the point at index 10.
        guide.Run.Host.Step(50);
        guide.Obj.SetActive(false);
        guide.Run.Host.Step(300);
        Assert.Equal(10, guide.Line.PositionCount);

        guide.Obj.SetActive(true);
        guide.Run.Host.Step(5);

        Assert.Equal(11, guide.Line.PositionCount);
        Assert.Equal(guide.Outline[10], guide.Pen.LocalPosition);
    }

    [Fact]
    public void A_line_longer_than_the_new_outline_closes_at_the_next_step()
    {
        var rows = IconOutlineConf.I.list.OrderBy(r => r.path.Count).ToList();
        var (shortest, longest) = (rows[0], rows[^1]);
        var guide = new Guide(longest.name);
        guide.Show();
        // Three points more than the short outline holds, so after the switch the step index is
        // already beyond its end. If the short outline had 20 points, the line would stand at 23
        // and the next step would close it as point 24. The longest outline must have more points
        // than this, or the line would close before the switch.
        var reached = shortest.path.Count + 3;
        guide.Run.Host.Step(5 * reached);
        guide.Obj.SetActive(false);
        guide.Run.State.icon = shortest.name;
        guide.Obj.SetActive(true);
        guide.Run.Host.Step(5);

        Assert.Equal(reached + 1, guide.Line.PositionCount);
        Assert.Equal(shortest.path[0], guide.Line.GetPosition(reached));
        Assert.Equal(shortest.path[0], guide.Pen.LocalPosition);
        guide.Run.Host.Step(PauseFrames - 5);
        Assert.Equal(reached + 1, guide.Line.PositionCount);
    }

    [Fact]
    public void An_icon_without_an_outline_is_reported_and_the_guide_stays_still()
    {
        var guide = new Guide("NoSuchIcon");
        guide.Show();
        // Time enough for six steps, had there been an outline to follow.
        guide.Run.Host.Step(30);

        Assert.Equal(0, guide.Line.PositionCount);
        Assert.Contains(guide.Run.ErrorLines, line => line.Contains("NoSuchIcon"));
    }

    /// <summary>A guide with its line and pen in a scene of its own, hidden until shown.</summary>
    private sealed class Guide
    {
        private int _shownAt;

        public Guide(string icon)
        {
            Run = new GameStateScene();
            Run.State.icon = icon;
            Obj = new SceneObject("Guide");
            Line = Obj.AddComponent<LineRenderer>();
            var pen = new SceneObject("Pen");
            pen.SetParent(Obj, keepWorld: false);
            Pen = pen.Transform;
            var component = Obj.AddComponent<GuideDrawLine>();
            component.line = Line;
            component.pen = Pen;
            // Deactivated before it joins the running scene, so no frame is counted until Show is
            // called.
            Obj.SetActive(false);
            Obj.SetParent(Run.State.Owner, keepWorld: false);
        }

        public GameStateScene Run { get; }

        public SceneObject Obj { get; }

        public LineRenderer Line { get; }

        public Transform Pen { get; }

        /// <summary>
        /// Looked up from the current icon on each read, so it changes when a test swaps the icon.
        /// </summary>
        public List<Vector3> Outline => IconOutlineConf.GetPath(Run.State.icon);

        /// <summary>Frames stepped since <see cref="Show"/>.</summary>
        public int Frames => Time.FrameCount - _shownAt;

        public void Show()
        {
            // Noted before activation, so that Frames starts from 0 at the moment the guide begins
            // to run.
            _shownAt = Time.FrameCount;
            Obj.SetActive(true);
        }
    }
}
