/*
 * Pins down the contract of the static EventManager: a name holds one chain of handlers of a
 * single delegate type, and adding, removing and emitting must agree with that type. Probes write
 * what they receive to a shared log, and the tests compare that log with the expected order of
 * calls. The Forms table lets a theory pick a handler signature by a string key and run the same
 * steps on each. As the bus is static, its state outlives a test object, and building a new
 * HeadlessHost is what clears it.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class EventManagerTests
{
    private const string Name = "Evt";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the log starts empty. Probes of
    /// one test share it, which makes the order between different handlers visible.
    /// </summary>
    private readonly List<string> _log = [];

    public EventManagerTests()
    {
        // Each engine run starts with an empty bus.
        _ = new HeadlessHost();
    }

    /// <summary>Handlers bound to an object and one of its methods, as the game's handlers are.</summary>
    private sealed class Probe(string label, List<string> log)
    {
        public void Plain() => log.Add(label);

        public void Int(int a) => log.Add($"{label}:{a}");

        public void Float(float a) => log.Add($"{label}:{a}");

        public void IntString(int a, string b) => log.Add($"{label}:{a},{b}");

        public void StringInt(string a, int b) => log.Add($"{label}:{a},{b}");

        public void Three(int a, string b, bool c) => log.Add($"{label}:{a},{b},{c}");

        public void Four(int a, string b, bool c, double d) => log.Add($"{label}:{a},{b},{c},{d}");

        public void Five(int a, string b, bool c, double d, char e) => log.Add($"{label}:{a},{b},{c},{d},{e}");

        /// <summary>
        /// Throws a type the bus does not use for its own complaints, which are
        /// InvalidOperationException, so a test can tell a handler's failure from a rejected
        /// registration.
        /// </summary>
        public void Fail() => throw new InvalidDataException($"{label} failed");
    }

    /// <summary>
    /// Maps a key to four actions on the same event name: add, add once, remove and emit. Each
    /// lambda turns the probe's method into a new delegate when it runs, so removal depends on
    /// delegates being equal by target and method, not on being the same instance. The type
    /// arguments are spelled out for the handlers, while Emit infers them from its values: 7
    /// selects int and 7.5f selects float. A new signature needs a Probe method and an entry here.
    /// </summary>
    private static readonly Dictionary<string, (Action<Probe> Add, Action<Probe> AddOnce, Action<Probe> Remove, Action Emit)> Forms = new()
    {
        ["plain"] = (p => EventManager.On(Name, p.Plain), p => EventManager.Once(Name, p.Plain), p => EventManager.Off(Name, p.Plain), () => EventManager.Emit(Name)),
        ["int"] = (p => EventManager.On<int>(Name, p.Int), p => EventManager.Once<int>(Name, p.Int), p => EventManager.Off<int>(Name, p.Int), () => EventManager.Emit(Name, 7)),
        ["float"] = (p => EventManager.On<float>(Name, p.Float), p => EventManager.Once<float>(Name, p.Float), p => EventManager.Off<float>(Name, p.Float), () => EventManager.Emit(Name, 7.5f)),
        ["int,string"] = (p => EventManager.On<int, string>(Name, p.IntString), p => EventManager.Once<int, string>(Name, p.IntString), p => EventManager.Off<int, string>(Name, p.IntString), () => EventManager.Emit(Name, 1, "a")),
        ["string,int"] = (p => EventManager.On<string, int>(Name, p.StringInt), p => EventManager.Once<string, int>(Name, p.StringInt), p => EventManager.Off<string, int>(Name, p.StringInt), () => EventManager.Emit(Name, "a", 1)),
        ["three"] = (p => EventManager.On<int, string, bool>(Name, p.Three), p => EventManager.Once<int, string, bool>(Name, p.Three), p => EventManager.Off<int, string, bool>(Name, p.Three), () => EventManager.Emit(Name, 1, "b", true)),
        ["four"] = (p => EventManager.On<int, string, bool, double>(Name, p.Four), p => EventManager.Once<int, string, bool, double>(Name, p.Four), p => EventManager.Off<int, string, bool, double>(Name, p.Four), () => EventManager.Emit(Name, 1, "b", true, 2.5)),
        ["five"] = (p => EventManager.On<int, string, bool, double, char>(Name, p.Five), p => EventManager.Once<int, string, bool, double, char>(Name, p.Five), p => EventManager.Off<int, string, bool, double, char>(Name, p.Five), () => EventManager.Emit(Name, 1, "b", true, 2.5, 'z')),
    };

    /// <summary>
    /// The first eight rows emit in the form that was added and expect the values to arrive. The
    /// last five mix forms and expect silence: an int chain is not widened to float, the order of
    /// type arguments matters, and a chain of three ignores an emit of four.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", "A")]
    [InlineData("int", "int", "A:7")]
    [InlineData("float", "float", "A:7.5")]
    [InlineData("int,string", "int,string", "A:1,a")]
    [InlineData("string,int", "string,int", "A:a,1")]
    [InlineData("three", "three", "A:1,b,True")]
    [InlineData("four", "four", "A:1,b,True,2.5")]
    [InlineData("five", "five", "A:1,b,True,2.5,z")]
    [InlineData("plain", "int", null)]
    [InlineData("int", "plain", null)]
    [InlineData("int", "float", null)]
    [InlineData("int,string", "string,int", null)]
    [InlineData("three", "four", null)]
    public void Emit_runs_only_a_chain_of_exactly_its_form(string added, string emitted, string? heard)
    {
        Forms[added].Add(new Probe("A", _log));

        Forms[emitted].Emit();

        // A null expectation stands for an empty log, so a mismatched emit must neither reach the
        // handler nor throw.
        Assert.Equal(heard == null ? [] : [heard], _log);
    }

    /// <summary>
    /// Has no assertion because the test passes if neither call throws, with or without arguments.
    /// </summary>
    [Fact]
    public void Emit_of_a_name_without_handlers_does_nothing()
    {
        EventManager.Emit(Name);
        EventManager.Emit(Name, 1, "a");
    }

    /// <summary>
    /// The last column is the delegate type being refused, written with runtime type names: int
    /// appears as Int32 and float as Single. It names the newcomer, not the type already in the
    /// chain.
    /// </summary>
    [Theory]
    [InlineData("int", "plain", "EventCallBack")]
    [InlineData("plain", "int", "EventCallBack<Int32>")]
    [InlineData("int", "float", "EventCallBack<Single>")]
    [InlineData("plain", "five", "EventCallBack<Int32, String, Boolean, Double, Char>")]
    public void Adding_another_handler_type_fails_and_keeps_the_chain(string existing, string added, string typeName)
    {
        Forms[existing].Add(new Probe("A", _log));

        // Both ways of adding are tried before the emit, so the single log entry at the end shows
        // that neither rejected handler got in and that the existing one survived.
        var onError = Assert.Throws<InvalidOperationException>(() => Forms[added].Add(new Probe("B", _log)));
        var onceError = Assert.Throws<InvalidOperationException>(() => Forms[added].AddOnce(new Probe("B", _log)));
        Forms[existing].Emit();

        Assert.Equal($"尝试为事件{Name}添加不同类型的委托{typeName}", onError.Message);
        // Once must complain about the handler type the caller passed. If it reported some wrapper
        // of its own, the two messages would differ.
        Assert.Equal(onError.Message, onceError.Message);
        Assert.Single(_log);
    }

    [Fact]
    public void Removing_from_a_name_without_handlers_fails_with_the_name()
    {
        // An unknown name is an error on removal, whereas emitting to an unknown name is silent.
        var error = Assert.Throws<InvalidOperationException>(() => EventManager.Off("Nobody", new Probe("A", _log).Plain));

        Assert.Equal("移除监听错误：Nobody没有时间码", error.Message);
    }

    [Theory]
    [InlineData("plain", "int", "EventCallBack<Int32>")]
    [InlineData("int", "plain", "EventCallBack")]
    [InlineData("int,string", "string,int", "EventCallBack<String, Int32>")]
    public void Removing_another_handler_type_fails_and_keeps_the_chain(string existing, string removed, string typeName)
    {
        // The same probe is used for adding and removing, so the failure comes from the delegate
        // type and not from a different target object.
        var probe = new Probe("A", _log);
        Forms[existing].Add(probe);

        var error = Assert.Throws<InvalidOperationException>(() => Forms[removed].Remove(probe));
        Forms[existing].Emit();

        Assert.Equal($"移除监听错误：尝试为事件{Name}移除不同的类型的委托，移除的对象为{typeName}", error.Message);
        Assert.Single(_log);
    }

    [Fact]
    public void Removing_a_handler_that_was_never_added_changes_nothing()
    {
        EventManager.On(Name, new Probe("A", _log).Plain);

        // B's delegate has the right type and the same method but another target, so it equals
        // nothing in the chain. With a chain of the right type present, such a removal is silently
        // ignored.
        EventManager.Off(Name, new Probe("B", _log).Plain);
        EventManager.Emit(Name);

        Assert.Equal(["A"], _log);
    }

    [Fact]
    public void A_handler_built_afresh_from_the_same_object_and_method_removes_the_added_one()
    {
        var probe = new Probe("A", _log);
        EventManager.On(Name, probe.Plain);
        EventManager.On(Name, new Probe("B", _log).Plain);

        // Wraps the method in an explicitly new delegate to show that callers need not keep the
        // instance they added. Equality of target and method is enough, and B, on another object,
        // stays.
        EventManager.Off(Name, new EventCallBack(probe.Plain));
        EventManager.Emit(Name);

        Assert.Equal(["B"], _log);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_each_removal_takes_the_later_one()
    {
        var a = new Probe("A", _log);
        EventManager.On(Name, a.Plain);
        EventManager.On(Name, new Probe("B", _log).Plain);
        EventManager.On(Name, a.Plain);

        EventManager.Emit(Name);
        EventManager.Off(Name, a.Plain);
        EventManager.Emit(Name);

        // The first emit gives A, B, A. Removal takes the last match from the chain, leaving A, B
        // for the second emit; taking the first match would have left B, A.
        Assert.Equal(["A", "B", "A", "A", "B"], _log);
    }

    [Fact]
    public void Removing_the_last_handler_drops_the_name_so_it_accepts_another_type()
    {
        var probe = new Probe("A", _log);
        EventManager.On(Name, probe.Plain);
        EventManager.On(Name, probe.Plain);

        EventManager.Off(Name, probe.Plain);
        EventManager.Off(Name, probe.Plain);
        // Two additions need two removals. The third fails with the message for an unknown name,
        // which proves that the emptied chain was dropped and not kept as an empty entry of the
        // old type.
        var again = Assert.Throws<InvalidOperationException>(() => EventManager.Off(Name, probe.Plain));
        // Would be refused as a different type if the name still remembered its parameterless
        // chain.
        EventManager.On<int>(Name, probe.Int);
        EventManager.Emit(Name, 3);

        Assert.Equal($"移除监听错误：{Name}没有时间码", again.Message);
        Assert.Equal(["A:3"], _log);
    }

    /// <summary>B removes C and adds D while the chain A, B, C runs.</summary>
    private sealed class Rewirer(List<string> log, Probe c, Probe d)
    {
        public void B()
        {
            log.Add("B");
            // Takes out a handler that has yet to run in the emit under way, while the next line
            // adds one behind it. Neither change may affect that emit.
            EventManager.Off(Name, c.Plain);
            EventManager.On(Name, d.Plain);
        }
    }

    [Fact]
    public void An_emit_runs_the_chain_as_it_stood_when_it_began()
    {
        var c = new Probe("C", _log);
        var rewirer = new Rewirer(_log, c, new Probe("D", _log));
        EventManager.On(Name, new Probe("A", _log).Plain);
        EventManager.On(Name, rewirer.B);
        EventManager.On(Name, c.Plain);

        EventManager.Emit(Name);
        // Separates the two emits in the log, so the expected list shows which of them ran each
        // handler.
        _log.Add("|");
        // The chain is now A, B, D. B is removed so that the second emit does not rewire again and
        // the log shows plainly what the first one left behind: A, D.
        EventManager.Off(Name, rewirer.B);
        EventManager.Emit(Name);

        Assert.Equal(["A", "B", "C", "|", "A", "D"], _log);
    }

    [Fact]
    public void A_failing_handler_stops_the_emit_and_its_exception_reaches_the_caller()
    {
        EventManager.On(Name, new Probe("A", _log).Plain);
        EventManager.On(Name, new Probe("B", _log).Fail);
        EventManager.On(Name, new Probe("C", _log).Plain);

        // Assert.Throws wants the exact type, so the bus must let the handler's exception through
        // without wrapping it. A has already run by then, and C is never reached.
        var error = Assert.Throws<InvalidDataException>(() => EventManager.Emit(Name));

        Assert.Equal("B failed", error.Message);
        Assert.Equal(["A"], _log);
    }

    [Theory]
    [InlineData("plain", "A")]
    [InlineData("int", "A:7")]
    [InlineData("string,int", "A:a,1")]
    [InlineData("five", "A:1,b,True,2.5,z")]
    public void A_once_handler_runs_at_the_next_emit_only_and_then_leaves_the_name_free(string form, string heard)
    {
        Forms[form].AddOnce(new Probe("A", _log));

        Forms[form].Emit();
        Forms[form].Emit();
        // A new probe is enough here: the chain is gone, so the removal fails on the name before
        // any handler could be compared.
        var removedAgain = Assert.Throws<InvalidOperationException>(() => Forms[form].Remove(new Probe("A", _log)));

        Assert.Equal([heard], _log);
        Assert.StartsWith("移除监听错误：", removedAgain.Message);
    }

    [Fact]
    public void A_once_handler_runs_in_place_among_the_others()
    {
        var b = new Probe("B", _log);
        EventManager.On(Name, new Probe("A", _log).Plain);
        EventManager.Once(Name, b.Plain);
        EventManager.On(Name, new Probe("C", _log).Plain);

        EventManager.Emit(Name);
        EventManager.Emit(Name);

        // B keeps its place between A and C in the first emit, and its removal leaves the order of
        // the other two alone for the second.
        Assert.Equal(["A", "B", "C", "A", "C"], _log);
    }

    /// <summary>Emits its own event again from inside its first run.</summary>
    private sealed class Reentrant(List<string> log)
    {
        /// <summary>
        /// Limits the recursion to one level: the flag is set before the nested emit, so the inner
        /// run logs and returns.
        /// </summary>
        private bool _nested;

        public void Run()
        {
            log.Add(_nested ? "inner" : "outer");
            if (!_nested)
            {
                _nested = true;
                EventManager.Emit(Name);
            }
        }
    }

    [Fact]
    public void A_once_handler_that_emits_its_own_event_again_is_removed_once_without_error()
    {
        // The handler is still registered while it runs, so the nested emit calls it again and
        // removes it when that inner run returns. The outer run then finds it already gone and
        // must not raise the error for an unknown name. The second emit below adds nothing to the
        // log.
        EventManager.Once(Name, new Reentrant(_log).Run);

        EventManager.Emit(Name);
        EventManager.Emit(Name);

        Assert.Equal(["outer", "inner"], _log);
    }

    [Fact]
    public void A_failing_once_handler_stays_for_the_next_emit()
    {
        var failing = new Probe("A", _log);
        EventManager.Once(Name, failing.Fail);

        // Removal of a once handler follows its successful return. The exception skips that step,
        // so the second emit finds the handler still there and throws again.
        Assert.Throws<InvalidDataException>(() => EventManager.Emit(Name));
        Assert.Throws<InvalidDataException>(() => EventManager.Emit(Name));
    }

    [Fact]
    public void Names_are_compared_exactly()
    {
        EventManager.On("RefreshCoin", new Probe("A", _log).Plain);

        // Differs in case, and the next name in a trailing space; neither is normalised, so both
        // emits go to names without handlers.
        EventManager.Emit("refreshcoin");
        EventManager.Emit("RefreshCoin ");

        Assert.Empty(_log);
    }

    [Fact]
    public void Handlers_last_across_scene_loads_and_end_with_the_engine_run()
    {
        // Replaces the host made in the constructor, because this test needs one with two scenes
        // it can move between.
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("First", 0, () => []);
        host.Runtime.Scenes.Register("Second", 1, () => []);
        host.Start("First");
        EventManager.On(Name, new Probe("A", _log).Plain);

        host.Runtime.Scenes.Load("Second");
        host.StepFrame();
        EventManager.Emit(Name);
        // A new engine run empties the bus, so the emit after it is silent. The single "A" in the
        // log comes from the emit after the scene load.
        _ = new HeadlessHost();
        EventManager.Emit(Name);

        Assert.Equal(["A"], _log);
    }
}
