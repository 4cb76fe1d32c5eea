using System.Globalization;
using SketchArena.Engine;

namespace SketchArena.Game.SdkBridge;

public sealed partial class AdManager
{
    /// <summary>
    /// Sends an analytics event: the name alone, or with <paramref name="dic"/> as compact JSON and
    /// <paramref name="stageType"/>. Without an SDK nothing happens, not even a log line. A map that
    /// cannot be written as JSON sends nothing and writes one error line.
    /// </summary>
    public void LogEvent(string name, Dictionary<string, string>? dic = null, StageType stageType = StageType.FireBaseAndUM)
    {
        if (!ad)
        {
            return;
        }
        if (dic == null)
        {
            Msg("LogEvent " + name);
            CallJava("LogEvent", name);
            return;
        }
        if (!_serializer.TrySerialize(dic, out var json, out var problem))
        {
            MsgError($"LogEvent {name} not sent: its parameters cannot be written as JSON ({problem})");
            return;
        }
        Msg("LogEvent " + name + " " + json);
        CallJava("LogEvent", name, json, (int)stageType);
    }

    /// <summary>Asks for the banner at <paramref name="pos"/> ("down" is the bottom).</summary>
    public void ShowBanner(string pos)
    {
        Msg("ShowBanner");
        CallJava("ShowBanner", pos);
    }

    public void CloseBanner()
    {
        Msg("CloseBanner");
        CallJava("CloseBanner");
    }

    /// <summary>Asks for the store's rating prompt.</summary>
    public void ShowAssess()
    {
        Msg("ShowAssess");
        CallJava("showGooglePlayAssess");
    }

    public void ShowSplash()
    {
        Msg("showSplash");
        CallJava("showSplash");
    }

    public void SetConfigVersion(string version)
    {
        Msg("SetConfigVersion " + version);
        CallJava("SetConfigVersion", version);
    }

    /// <summary>Vibrates for <paramref name="millisecond"/> milliseconds.</summary>
    public void PhoneShake(int millisecond)
    {
        Msg("PhoneShake " + millisecond.ToString(CultureInfo.InvariantCulture));
        CallJava("PhoneShake", millisecond);
    }

    /// <summary>Vibrates at <paramref name="strong"/> for <paramref name="milliseconds"/> milliseconds.</summary>
    public void PhoneShake(int strong, int milliseconds)
    {
        Msg(string.Format(CultureInfo.InvariantCulture, "PhoneShake {0} {1}", strong, milliseconds));
        CallJava("PhoneShake", strong, milliseconds);
    }

    /// <summary>True without an SDK; otherwise the SDK's answer, false when it cannot be asked.</summary>
    public bool IsVideoLoaded()
    {
        if (!ad)
        {
            return true;
        }
        if (jo == null)
        {
            return false;
        }
        try
        {
            return jo.CallStatic<bool>("isVideoLoaded");
        }
        catch (Exception exception)
        {
            ReportJavaFailure("isVideoLoaded", exception);
            return false;
        }
    }

    /// <summary>The SDK's remote value of <paramref name="key"/>; null without an SDK or when it cannot be asked.</summary>
    public string? GetOnlineValue(string key)
    {
        string? answer = null;
        if (jo != null)
        {
            try
            {
                answer = jo.CallStatic<string>("GetOnlineValue", key);
            }
            catch (Exception exception)
            {
                ReportJavaFailure("GetOnlineValue", exception);
            }
        }
        Msg("GetOnlineValue " + key + " " + answer);
        return answer;
    }

    /// <summary>
    /// Makes a static call on the SDK target when there is one. A call that fails is written as one
    /// error line and goes no further; false tells the caller to answer in the SDK's place.
    /// </summary>
    private bool CallJava(string method, params object?[] arguments)
    {
        if (jo == null)
        {
            return true;
        }
        try
        {
            jo.CallStatic(method, arguments);
            return true;
        }
        catch (Exception exception)
        {
            ReportJavaFailure(method, exception);
            return false;
        }
    }

    private static void ReportJavaFailure(string method, Exception exception) =>
        MsgError($"Java call {method} failed ({exception.GetType().Name}: {exception.Message})");
}
