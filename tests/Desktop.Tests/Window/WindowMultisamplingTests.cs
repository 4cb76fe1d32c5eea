/*
 * Opens a window for each multisampling setting, asks the host during set-up whether it
 * multisamples and which renderer it has, and checks both answers against the expected value and
 * the run's log.
 */
using SketchArena.Desktop.Tests.Support;
using SketchArena.Engine.Raylib;

namespace SketchArena.Desktop.Tests.Window;

[Collection(RealWindowCollection.Name)]
public class WindowMultisamplingTests
{
    /// <summary>The test display has no graphics card, so the default leaves multisampling off there.</summary>
    [Theory]
    [InlineData(Multisampling.Auto, false)]
    [InlineData(Multisampling.On, true)]
    [InlineData(Multisampling.Off, false)]
    public void The_window_multisamples_as_asked_and_by_default_not_under_a_software_renderer(Multisampling asked, bool multisampled)
    {
        // Null until the set-up callback runs, so a skipped callback fails the comparison even
        // where false is expected.
        bool? opened = null;
        var renderer = "";
        var run = WindowRun.Of(() => [SceneKit.FacingCamera()], frames: 2, settings: new WindowSettings { Multisampling = asked }, setUp: (host, _) =>
        {
            opened = host.Multisampled;
            renderer = host.Renderer;
        });

        // The expectation for Auto holds only under a software renderer, so this is checked first.
        Assert.Contains("llvmpipe", renderer);
        Assert.Equal(multisampled, opened);
        Assert.Contains(run.LogLines, line => line.Text == $"Renderer: {renderer}, multisampling {(multisampled ? "4×" : "off")}");
    }
}
