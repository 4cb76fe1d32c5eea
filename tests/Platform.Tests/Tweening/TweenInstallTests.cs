/*
 * Guards the rules for installing value animation on an engine: before the first frame, only once,
 * and before any tween is made. The tests build a HeadlessHost directly because TestWorld already
 * installs it.
 */
using SketchArena.Engine;
using SketchArena.Platform.Tweening;

namespace SketchArena.Platform.Tests.Tweening;

public sealed class TweenInstallTests
{
    [Fact]
    public void A_tween_on_an_engine_without_value_animation_is_refused_with_a_clear_message()
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Test", 0, () => []);
        host.Start("Test");
        var target = SceneObject.Create("Target").Transform;

        var error = Assert.Throws<InvalidOperationException>(() => Tweens.MoveLocalX(target, 10f, 1f));

        Assert.Contains("not installed", error.Message);
        // The refused call must not have added the animation pass as a side effect.
        Assert.DoesNotContain(host.Runtime.ResolvedPasses(), p => p.Stage == FrameStage.ValueAnimation);
    }

    [Fact]
    public void Value_animation_is_installed_once_per_engine_and_owns_its_pass()
    {
        var host = new HeadlessHost();

        Tweens.Install(host.Runtime);

        // The pattern compares both the stage and the name of the pass.
        Assert.Contains(host.Runtime.ResolvedPasses(), p => p is (FrameStage.ValueAnimation, "value animation"));
        Assert.Throws<InvalidOperationException>(() => Tweens.Install(host.Runtime));
    }

    [Fact]
    public void Installing_after_the_first_frame_is_refused()
    {
        var host = new HeadlessHost();
        // One stepped frame is enough to close installation, even with no scene started.
        host.StepFrame();

        Assert.Throws<InvalidOperationException>(() => Tweens.Install(host.Runtime));
    }
}
