/*
 * Checks that one bridge component serves the whole run, wherever it stood in the first scene and
 * whatever "Main" contains. The tests build a world, step a frame, load "Main", then ask for a
 * video and let the SDK answer. A paid reward proves that the answer reached the bridge that
 * asked.
 */
using SketchArena.Content.Scenes;
using SketchArena.Engine;
using SketchArena.Game.SdkBridge;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.Tests.SdkBridge;

/// <summary>The bridge the game state sets up is the one that lives on through the load of "Main".</summary>
public sealed class BridgePlacementTests : IDisposable
{
    private BridgeWorld? _world;

    public void Dispose() => _world?.Dispose();

    [Fact]
    public void The_first_scenes_bridge_object_is_set_for_Google_Play_with_a_20_second_gap()
    {
        var bridge = SdkBridgeObject.Build().GetComponent<AdManager>()!;

        Assert.Equal((Game.SdkBridge.Platform.GooglePlay, 20f), (bridge.Platform, bridge.GapInterTime));
        Assert.Equal(AdSdkNames.CallbackObject, bridge.Owner.Name);
    }

    [Theory]
    [InlineData(BridgePlacement.BeforeGameState)]
    [InlineData(BridgePlacement.AfterGameState)]
    [InlineData(BridgePlacement.None)]
    public void The_bridge_that_was_set_up_survives_the_load_of_Main_and_hears_the_SDK_there(BridgePlacement placement)
    {
        // The gap of 7 marks the scene's own bridge. With None there is no scene bridge to
        // configure, so the one made by the set-up shows the default of 20.
        var world = _world = new BridgeWorld(placement: placement, configure: bridge => bridge.GapInterTime = 7f);
        var setUp = world.Bridge;
        world.Host.StepFrame();

        Scenes.Load(BridgeWorld.MainScene);
        world.Host.Step(2);
        var paid = 0;
        Singleton<AdManager>.I.ShowVideo(() => paid++, "");
        world.Scripted!.AnswerVideo(AdSdkNames.Success);
        world.Deliver();

        Assert.True(setUp.IsAlive());
        Assert.Same(setUp, Singleton<AdManager>.I);
        Assert.True(setUp.HasSdk);
        Assert.Equal(1, paid);
        Assert.Equal(placement == BridgePlacement.None ? 20f : 7f, setUp.GapInterTime);
        // This line is written at set-up, so finding it once shows that loading "Main" did not set
        // the bridge up again.
        Assert.Single(world.BridgeLines, "当前场景值0");
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_bridge_object_in_Main_gives_up_its_component_and_the_SDKs_answers_still_reach_the_first()
    {
        // The second bridge object is built with the same callback name as the first. The SDK's
        // answer must still find the component that made the request.
        var world = _world = new BridgeWorld(main: () => [SdkBridgeObject.Build()]);
        var first = world.Bridge;
        world.Host.StepFrame();

        Scenes.Load(BridgeWorld.MainScene);
        world.Host.Step(2);
        var paid = 0;
        first.ShowVideo(() => paid++, "");
        world.Scripted!.AnswerVideo(AdSdkNames.Success);
        world.Deliver();

        Assert.Equal(1, paid);
        Assert.Same(first, Singleton<AdManager>.I);
        Assert.Empty(world.Errors);
    }
}
