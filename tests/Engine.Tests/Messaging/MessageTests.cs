/*
 * Checks the queue that reaches a component method by object name and method name. Post refuses a
 * method name that is not on the allow list and otherwise queues the message; the message pass of
 * a later frame looks up the target and calls the method with the text. That pass runs after the
 * Start pass, so an object may still take its final name in Start.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests;

public class MessageTests
{
    private sealed class Receiver : Component
    {
        public List<(string, int)> Got { get; } = [];

        /// <summary>
        /// The object is created as "bridge", so a message to "AdManager" arrives only if the name
        /// is looked up at delivery, after this has run.
        /// </summary>
        protected internal override void Start() => Owner.Name = "AdManager";

        /// <summary>
        /// The frame number is kept with the text, so tests can tell when a message came and not
        /// only that it did.
        /// </summary>
        public void AfterPlayVideo(string result) => Got.Add((result, Time.FrameCount));

        /// <summary>
        /// It exists on the receiver but is not allowed in Setup, so only the allow list can keep
        /// it from being called.
        /// </summary>
        public void NotAllowed(string result) => Got.Add((result, -1));
    }

    private static (TestWorld, Receiver) Setup()
    {
        var world = new TestWorld();
        world.Runtime.Messages.Allow("AfterPlayVideo");
        var receiver = SceneObject.Create("bridge").AddComponent<Receiver>();
        return (world, receiver);
    }

    [Fact]
    public void A_message_posted_in_a_frame_arrives_next_frame_after_the_start_that_renamed_its_target()
    {
        var (world, receiver) = Setup();
        world.Runtime.Messages.Post("AdManager", "AfterPlayVideo", "success");
        Assert.Empty(receiver.Got);

        world.Host.StepFrame();

        Assert.Equal([("success", 1)], receiver.Got);
    }

    [Fact]
    public void A_message_posted_by_a_start_waits_for_the_next_frame()
    {
        var (world, receiver) = Setup();
        world.Host.StepFrame();
        var poster = world.Spawn("poster");
        // The poster starts in frame 2, ahead of that frame's message pass. The message must still
        // wait, so it is absent after frame 2 and arrives in frame 3.
        poster.OnStart = _ => world.Runtime.Messages.Post("AdManager", "AfterPlayVideo", "from start");

        world.Host.StepFrame();
        Assert.Empty(receiver.Got);
        world.Host.StepFrame();

        Assert.Equal([("from start", 3)], receiver.Got);
    }

    [Fact]
    public void Messages_arrive_in_posting_order()
    {
        var (world, receiver) = Setup();
        // Lets the receiver take its name before anything is posted.
        world.Host.StepFrame();
        foreach (var text in new[] { "a", "b", "c" })
        {
            world.Runtime.Messages.Post("AdManager", "AfterPlayVideo", text);
        }
        world.Host.StepFrame();

        Assert.Equal(["a", "b", "c"], receiver.Got.Select(g => g.Item1));
    }

    [Fact]
    public void A_name_off_the_allow_list_is_refused_and_nothing_is_queued()
    {
        var (world, receiver) = Setup();

        Assert.False(world.Runtime.Messages.Post("AdManager", "NotAllowed", "x"));
        world.Host.StepFrame();

        Assert.Empty(receiver.Got);
        Assert.Single(world.ErrorLines);
    }

    [Fact]
    public void A_message_to_a_missing_object_is_dropped_with_an_error_line()
    {
        var (world, _) = Setup();
        // The method name is allowed, so the missing target is the only possible cause of the
        // error line.
        world.Runtime.Messages.Post("Nobody", "AfterPlayVideo", "x");
        world.Host.StepFrame();

        Assert.Contains(world.ErrorLines, l => l.Contains("Nobody"));
    }
}
