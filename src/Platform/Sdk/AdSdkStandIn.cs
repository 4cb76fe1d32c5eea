using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>
/// Base of the in-process stand-ins for the maker's SDK: the Java class's static methods, each call
/// recorded (method, arguments, game time) and written as one normal log line before it is answered.
/// Answers to adverts and the fetch go to the object "AdManager" as engine messages, delivered at the
/// start of the next game frame, never inside the call.
/// </summary>
public abstract class AdSdkStandIn
{
    private readonly List<SdkCall> _calls = [];

    protected AdSdkStandIn(EngineRuntime runtime) => Runtime = runtime;

    protected EngineRuntime Runtime { get; }

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<SdkCall> Calls => _calls;

    protected abstract void FetchConfig();

    /// <summary>The remote value of a key, or null for no value.</summary>
    protected abstract string? GetOnlineValue(string? key);

    protected abstract void ShowBanner(string? position);

    protected abstract void CloseBanner();

    /// <summary>Must be answered exactly once with AfterPlayInterstitial.</summary>
    protected abstract void ShowInterstitial(string? placement);

    /// <summary>Must be answered exactly once with AfterPlayVideo.</summary>
    protected abstract void ShowVideo();

    protected abstract bool IsVideoLoaded();

    protected abstract void LogEvent(string? name);

    protected abstract void LogEvent(string? name, string? json, int stageType);

    protected virtual void PhoneShake(int milliseconds)
    {
    }

    protected virtual void PhoneShake(int strength, int milliseconds)
    {
    }

    protected virtual void SetConfigVersion(string? version)
    {
    }

    protected virtual void ShowSplash()
    {
    }

    protected abstract void ShowGooglePlayAssess();

    /// <summary>Posts an answer to "AdManager"; it is delivered at the start of the next game frame.</summary>
    protected void Answer(string callback, string argument) => Runtime.Messages.Post(AdSdkNames.CallbackObject, callback, argument);

    /// <summary>A Java class whose static methods are this stand-in's.</summary>
    internal JavaClassDefinition DefineJavaClass(string className) => new JavaClassDefinition(className)
        .DefineStatic("FetchConfig", () => { Record("FetchConfig"); FetchConfig(); })
        .DefineStatic("GetOnlineValue", (string? key) => { Record("GetOnlineValue", key); return GetOnlineValue(key); })
        .DefineStatic("ShowBanner", (string? position) => { Record("ShowBanner", position); ShowBanner(position); })
        .DefineStatic("CloseBanner", () => { Record("CloseBanner"); CloseBanner(); })
        .DefineStatic("ShowInterstitial", (string? placement) => { Record("ShowInterstitial", placement); ShowInterstitial(placement); })
        .DefineStatic("ShowVideo", () => { Record("ShowVideo"); ShowVideo(); })
        .DefineStatic("isVideoLoaded", () => { Record("isVideoLoaded"); return IsVideoLoaded(); })
        .DefineStatic("LogEvent", (string? name) => { Record("LogEvent", name); LogEvent(name); })
        .DefineStatic("LogEvent", (string? name, string? json, int stageType) => { Record("LogEvent", name, json, stageType); LogEvent(name, json, stageType); })
        .DefineStatic("PhoneShake", (int milliseconds) => { Record("PhoneShake", milliseconds); PhoneShake(milliseconds); })
        .DefineStatic("PhoneShake", (int strength, int milliseconds) => { Record("PhoneShake", strength, milliseconds); PhoneShake(strength, milliseconds); })
        .DefineStatic("SetConfigVersion", (string? version) => { Record("SetConfigVersion", version); SetConfigVersion(version); })
        .DefineStatic("showSplash", () => { Record("showSplash"); ShowSplash(); })
        .DefineStatic("showGooglePlayAssess", () => { Record("showGooglePlayAssess"); ShowGooglePlayAssess(); });

    private void Record(string method, params object?[] arguments)
    {
        var call = new SdkCall(method, arguments, Runtime.Clock.GameTime);
        _calls.Add(call);
        Runtime.Log.Info(AdSdkNames.LogPrefix + call);
    }
}
