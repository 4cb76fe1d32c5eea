/*
 * Checks a bridge through which game code calls static Java methods by name, with C# delegates as
 * their implementation. A JavaClassDefinition ties names and parameter types to delegates and is
 * registered with one engine runtime; JavaBridge.GetClass looks a class up in the current engine,
 * and CallStatic picks the overload from the arguments. The constructor registers a sample class
 * whose logging methods write to _calls, so a test sees which overload ran or that none did.
 * Unknown names and wrong argument or result types must fail with JavaBridgeException.
 */
namespace SketchArena.Engine.Tests.JavaBridge;

public sealed class JavaBridgeTests
{
    private const string ClassName = "com.example.Sdk";

    /// <summary>
    /// Making a host also makes its runtime the current one, which the static JavaBridge calls
    /// depend on.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public JavaBridgeTests()
    {
        // The logging delegates write their parameter count after a slash, so "PhoneShake/2 2 40"
        // tells both the overload and the values it got.
        _host.Runtime.JavaClasses.Register(new JavaClassDefinition(ClassName)
            .DefineStatic("LogEvent", (string? name) => _calls.Add($"LogEvent/1 {name ?? "null"}"))
            .DefineStatic("LogEvent", (string? name, string? json, int stage) => _calls.Add($"LogEvent/3 {name} {json} {stage}"))
            .DefineStatic("PhoneShake", (int milliseconds) => _calls.Add($"PhoneShake/1 {milliseconds}"))
            .DefineStatic("PhoneShake", (int strength, int milliseconds) => _calls.Add($"PhoneShake/2 {strength} {milliseconds}"))
            .DefineStatic("GetOnlineValue", (string? key) => key == "Ad_Start" ? "2" : null)
            .DefineStatic("isVideoLoaded", () => true)
            .DefineStatic("Fail", () => { throw new FormatException("from the implementation"); }));
    }

    /// <summary>
    /// Looked up anew at each use, so it follows whichever engine is current at that moment.
    /// </summary>
    private static JavaClass Sdk => Engine.JavaBridge.GetClass(ClassName);

    [Fact]
    public void An_unregistered_class_cannot_be_reached()
    {
        var exception = Assert.Throws<JavaBridgeException>(() => Engine.JavaBridge.GetClass("com.example.Missing"));
        Assert.Contains("com.example.Missing", exception.Message);
    }

    [Theory]
    [InlineData(new object[] { "lv_1_start" }, "LogEvent/1 lv_1_start")]
    [InlineData(new object[] { "lv_1_start", "{}", 3 }, "LogEvent/3 lv_1_start {} 3")]
    public void Overloads_are_chosen_by_argument_count(object[] arguments, string reached)
    {
        // The array is taken as the argument list itself, so each element counts as one argument.
        Sdk.CallStatic("LogEvent", arguments);

        Assert.Equal([reached], _calls);
    }

    [Fact]
    public void Overloads_with_int_arguments_are_chosen_by_count()
    {
        // The overloads differ in what comes first: a lone 30 is the milliseconds, while in the
        // pair 2 is the strength and 40 the milliseconds.
        Sdk.CallStatic("PhoneShake", 30);
        Sdk.CallStatic("PhoneShake", 2, 40);

        Assert.Equal(["PhoneShake/1 30", "PhoneShake/2 2 40"], _calls);
    }

    [Fact]
    public void A_null_string_argument_passes()
    {
        Sdk.CallStatic("LogEvent", (string?)null);
        // The cast above passes a list holding one null, but a bare null becomes the argument list
        // itself. Both have to arrive as a single null string.
        Sdk.CallStatic("LogEvent", null);

        Assert.Equal(["LogEvent/1 null", "LogEvent/1 null"], _calls);
    }

    [Theory]
    [InlineData(30L)]
    [InlineData(30f)]
    [InlineData(30d)]
    [InlineData(true)]
    [InlineData('x')]
    public void Arguments_other_than_string_and_int_fail(object argument)
    {
        // PhoneShake has an overload with one int, so only the type can be at fault: 30L, 30f and
        // 30d hold the value 30 and are still not converted.
        Assert.Throws<JavaBridgeException>(() => Sdk.CallStatic("PhoneShake", argument));
        Assert.Empty(_calls);
    }

    [Fact]
    public void Results_come_back_as_their_types()
    {
        Assert.Equal("2", Sdk.CallStatic<string>("GetOnlineValue", "Ad_Start"));
        Assert.Null(Sdk.CallStatic<string>("GetOnlineValue", "Other"));
        Assert.True(Sdk.CallStatic<bool>("isVideoLoaded"));
    }

    /// <summary>
    /// The calls are stored as delegates and run only inside the assert. Dropping the result of a
    /// String method counts as a mismatch too, so the untyped CallStatic is only for void methods.
    /// </summary>
    public static TheoryData<string, Action> WrongResultTypes => new()
    {
        { "String asked of a void method", () => Sdk.CallStatic<string>("LogEvent", "x") },
        { "no result asked of a String method", () => Sdk.CallStatic("GetOnlineValue", "x") },
        { "boolean asked of a String method", () => Sdk.CallStatic<bool>("GetOnlineValue", "x") },
        { "int is not a bridged result", () => Sdk.CallStatic<int>("isVideoLoaded") },
    };

    [Theory]
    [MemberData(nameof(WrongResultTypes))]
    public void A_result_type_other_than_the_methods_fails(string _, Action call)
    {
        Assert.Throws<JavaBridgeException>(call);
        // LogEvent in the first row would leave an entry, so the empty list shows that the result
        // type is checked before the implementation runs.
        Assert.Empty(_calls);
    }

    /// <summary>
    /// The rows are a name that does not exist, a count between the overloads of 1 and 3, an int
    /// where a string is due, and a name that differs only in case.
    /// </summary>
    [Theory]
    [InlineData("Missing", new object[0])]
    [InlineData("LogEvent", new object[] { "a", "b" })]
    [InlineData("LogEvent", new object[] { 1 })]
    [InlineData("isvideoloaded", new object[0])]
    public void An_unknown_method_or_signature_fails(string method, object[] arguments)
    {
        Assert.Throws<JavaBridgeException>(() => Sdk.CallStatic(method, arguments));
    }

    [Fact]
    public void An_exception_of_the_implementation_reaches_the_caller_unchanged()
    {
        // Assert.Throws wants the exact type, so an exception wrapped by the bridge or by
        // reflection would fail here.
        var exception = Assert.Throws<FormatException>(() => Sdk.CallStatic("Fail"));
        Assert.Equal("from the implementation", exception.Message);
    }

    [Fact]
    public void A_static_object_field_gives_an_object_whose_static_calls_go_to_its_class()
    {
        // This definition is never registered itself; it is reached only through the static field
        // of the player class.
        var activity = new JavaClassDefinition("com.example.Activity").DefineStatic("ShowVideo", () => _calls.Add("activity ShowVideo"));
        _host.Runtime.JavaClasses.Register(new JavaClassDefinition(Engine.JavaBridge.PlayerClassName).SetStaticObject(Engine.JavaBridge.CurrentActivityField, activity));

        var current = Engine.JavaBridge.GetClass(Engine.JavaBridge.PlayerClassName).GetStaticObject(Engine.JavaBridge.CurrentActivityField);

        Assert.NotNull(current);
        Assert.Equal("com.example.Activity", current.ClassName);
        current.CallStatic("ShowVideo");
        Assert.Equal(["activity ShowVideo"], _calls);
    }

    [Fact]
    public void A_static_field_holding_null_gives_no_object_and_an_unknown_field_fails()
    {
        _host.Runtime.JavaClasses.Register(new JavaClassDefinition(Engine.JavaBridge.PlayerClassName).SetStaticObject(Engine.JavaBridge.CurrentActivityField, null));
        var player = Engine.JavaBridge.GetClass(Engine.JavaBridge.PlayerClassName);

        // A field set to null is known and gives null, whereas a name that was never set throws,
        // so callers can tell the two apart.
        Assert.Null(player.GetStaticObject(Engine.JavaBridge.CurrentActivityField));
        Assert.Throws<JavaBridgeException>(() => player.GetStaticObject("otherField"));
    }

    [Fact]
    public void A_definition_refuses_unbridged_types_and_a_repeated_signature()
    {
        var definition = new JavaClassDefinition("com.example.Bad").DefineStatic("Go", (int n) => { });

        // A signature is the name with its parameter types, so renaming n to m does not make a new
        // one.
        Assert.Throws<ArgumentException>(() => definition.DefineStatic("Go", (int m) => { }));
        Assert.Throws<ArgumentException>(() => definition.DefineStatic("Wide", (long n) => { }));
        // An int is allowed as a parameter but not as a result.
        Assert.Throws<ArgumentException>(() => definition.DefineStatic("Count", () => 1));
    }

    [Fact]
    public void Each_engine_has_its_own_classes()
    {
        // The new host becomes current, so the lookup below goes to its empty registry and not to
        // the one filled in the constructor.
        var other = new HeadlessHost();

        Assert.Throws<JavaBridgeException>(() => Engine.JavaBridge.GetClass(ClassName));
        // Switching back finds the class again, as registrations stay with their runtime while
        // another one is current.
        _host.Runtime.MakeCurrent();
        Assert.Equal(ClassName, Sdk.ClassName);
        Assert.False(other.Runtime.JavaClasses.IsRegistered(ClassName));
    }
}
