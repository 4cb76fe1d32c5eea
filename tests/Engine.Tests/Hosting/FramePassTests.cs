/*
 * Checks how the engine turns a frame into an ordered list of passes, each a stage with one owner.
 * Some stages belong to the engine, and others can be taken by a system through AddSystem, once
 * each and only before the first frame. The list can be read from ResolvedPasses, and the tests
 * also run frames with journaling systems to see the real order, in normal and in suspended
 * frames.
 */
using System.Globalization;

namespace SketchArena.Engine.Tests;

public class FramePassTests
{
    [Fact]
    public void The_headless_host_resolves_the_frame_to_one_ordered_list_of_owned_passes()
    {
        var host = new HeadlessHost();

        // Stages that nobody has taken are left out, so ValueAnimation, Adverts, Notices and
        // HostScript are absent here although a system can be added to them.
        Assert.Equal(
        [
            (FrameStage.Clock, "engine"),
            (FrameStage.Devices, "scripted pointer"),
            (FrameStage.Audio, "world audio"),
            (FrameStage.PointerGate, "engine"),
            (FrameStage.Start, "engine"),
            (FrameStage.Messages, "engine"),
            (FrameStage.UiEvents, "UI"),
            (FrameStage.Update, "engine"),
            (FrameStage.Routines, "engine"),
            (FrameStage.DelayedCalls, "engine"),
            (FrameStage.Animation, "world animation"),
            (FrameStage.LateUpdate, "engine"),
            (FrameStage.DestroyFlush, "engine"),
            (FrameStage.SavePreferences, "engine"),
        ], host.Runtime.ResolvedPasses());
    }

    [Fact]
    public void Every_stage_appears_once_in_the_order()
    {
        // Both sides are sorted, so position does not matter here: the test fails when a stage is
        // missing from the order or listed twice.
        Assert.Equal(Enum.GetValues<FrameStage>().Order(), FramePasses.Order.Order());
    }

    [Theory]
    [InlineData(FrameStage.Devices, "already belongs to scripted pointer")]
    [InlineData(FrameStage.UiEvents, "already belongs to UI")]
    [InlineData(FrameStage.Update, "the engine's own")]
    [InlineData(FrameStage.Clock, "the engine's own")]
    public void A_second_owner_or_an_engine_pass_is_refused(FrameStage stage, string reason)
    {
        var host = new HeadlessHost();

        // The message must name the refused newcomer as well as the reason, so that the faulty
        // caller can be found.
        var error = Assert.Throws<InvalidOperationException>(() => host.Runtime.AddSystem(stage, () => { }, "intruder"));

        Assert.Contains(reason, error.Message);
        Assert.Contains("intruder", error.Message);
    }

    [Fact]
    public void A_pass_asked_for_after_the_first_frame_is_refused_and_never_runs()
    {
        var host = new HeadlessHost();
        var runs = 0;
        // Running a frame closes the list of passes.
        host.StepFrame();

        var error = Assert.Throws<InvalidOperationException>(() => host.Runtime.AddSystem(FrameStage.ValueAnimation, () => runs++, "late tweens"));
        // A further frame shows that the refused pass was not kept for later either.
        host.StepFrame();

        Assert.Contains("after the first frame", error.Message);
        Assert.Equal(0, runs);
        Assert.DoesNotContain(host.Runtime.ResolvedPasses(), p => p.Stage == FrameStage.ValueAnimation);
    }

    [Fact]
    public void A_suspended_frame_runs_only_the_device_and_overlay_passes_in_order()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        host.Runtime.AddSystem(FrameStage.ValueAnimation, () => journal.Add("tweens"), "tweens");
        // Notices is added before Adverts but runs after it, so the journal proves that the stage
        // decides the order and not the registration.
        host.Runtime.AddSystem(FrameStage.Notices, () => journal.Add("notices"), "notices");
        host.Runtime.AddSystem(FrameStage.Adverts, () => journal.Add("adverts"), "adverts");
        host.Runtime.AddSystem(FrameStage.HostScript, () => journal.Add("script"), "script");
        host.StepFrame();
        Assert.Equal(["tweens", "adverts", "notices", "script"], journal);
        journal.Clear();

        host.Runtime.Suspended = true;
        host.StepFrame();

        Assert.Equal(["adverts", "notices", "script"], journal);
        // The clock stands still in a suspended frame, so the count remains at the 1 of the normal
        // frame before it.
        Assert.Equal(1, host.Runtime.Clock.FrameCount);
    }

    [Fact]
    public void The_culture_is_set_when_the_engine_is_made_not_on_every_frame()
    {
        var host = new HeadlessHost();
        Assert.Same(CultureInfo.InvariantCulture, CultureInfo.CurrentCulture);
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Replaces the culture that making the host has set; a frame that set it again would
            // undo this change.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");

            host.StepFrame();

            Assert.Equal("de-DE", CultureInfo.CurrentCulture.Name);
        }
        finally
        {
            // Put back even when the assert fails, so that German number formats do not leak into
            // code that runs afterwards.
            CultureInfo.CurrentCulture = before;
        }
    }
}
