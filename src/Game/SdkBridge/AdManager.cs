using System.Collections;
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Platform.Json;
using SketchArena.Platform.Sdk;

namespace SketchArena.Game.SdkBridge;

/// <summary>
/// The one gateway to the maker's advert and analytics SDK, reached through the engine's Java bridge:
/// banner, paced interstitials, rewarded videos, remote values, analytics events and the rating
/// prompt. The SDK answers by messages to the object named "AdManager". Without an SDK every request
/// is answered here. Every log line begins with "【AdManager】".
/// </summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    /// <summary>Seconds of game time after <see cref="Init"/> at which the remote configuration is fetched.</summary>
    public const float FetchDelay = 3f;

    private const string LogPrefix = "【AdManager】";

    /// <summary>The SDK target <see cref="Init"/> makes; a start-up choice (<see cref="PlatformChoice"/>) overrides the scene's value.</summary>
    public Platform Platform = Platform.GooglePlay;

    /// <summary>The target of every Java call; null when there is no SDK.</summary>
    private JavaHandle? jo;

    /// <summary>The reward of the latest rewarded-video request, until it is paid.</summary>
    private Action? _videoCB;

    /// <summary>Adverts and analytics on.</summary>
    private bool ad = true;

    private static readonly JsonMapSerializer _serializer = new();

    /// <summary>Seconds the pacing countdown restarts from when an interstitial ends.</summary>
    public float GapInterTime = 20;

    /// <summary>The pacing countdown, in seconds of game time; a "time" interstitial passes only at 0 or below.</summary>
    private float _gapInter;

    /// <summary>Remote value "Ad_Start"; only logged.</summary>
    public int Ad_Start = 2;

    /// <summary>Remote value "Log_Show"; only logged; 1 after the SDK handle failed to be made.</summary>
    public int Log_Show;

    /// <summary>Music pauses for adverts not yet answered.</summary>
    public int emitPauseAudio;

    /// <summary>True while the bridge talks to an SDK; decided by <see cref="Init"/>.</summary>
    internal bool HasSdk => ad;

    internal JavaHandle? Target => jo;

    internal float PacingLeft => _gapInter;

    /// <summary>Claims the role (see <see cref="Singleton{T}"/>), then takes the start-up platform choice.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (IsAlive())
        {
            TakePlatformChoice();
        }
    }

    /// <summary>Names the object "AdManager", where the SDK's answers are addressed.</summary>
    protected override void Start() => Owner.Name = AdSdkNames.CallbackObject;

    /// <summary>Runs the pacing countdown down by the frame time.</summary>
    protected override void Update()
    {
        if (_gapInter > 0)
        {
            _gapInter -= Time.FrameTime;
        }
    }

    /// <summary>
    /// Decides once whether there is an SDK, starts the fetch of the remote values and asks for the
    /// banner; without an SDK answers the fetch here. When the SDK handle cannot be made the failure
    /// is raised to the caller, leaving the bridge without an SDK and <see cref="Log_Show"/> at 1.
    /// </summary>
    public override void Init()
    {
        // Also here: a bridge placed in a scene may be set up before its own creation step has run.
        TakePlatformChoice();
        Msg("当前场景值" + Scenes.ActiveIndex.ToString(CultureInfo.InvariantCulture));
        StartRoutine(DelayedFetch());
        MakeTarget();
        if (ad)
        {
            Msg("Get jc" + (jo == null ? "True" : "False"));
            Msg("Java handle made for " + TargetName());
            ShowBanner("down");
        }
        else
        {
            Msg("No Ad");
            AfterFetchConfig(AdSdkNames.Success);
        }
    }

    private void TakePlatformChoice()
    {
        if (PlatformChoice.Override is { } choice)
        {
            Platform = (Platform)(int)choice;
        }
    }

    private void MakeTarget()
    {
        try
        {
            switch (Platform)
            {
                case Platform.GooglePlay:
                    jo = JavaBridge.GetClass(AdSdkNames.ClassName);
                    break;
                case Platform.HMS:
                    jo = JavaBridge.GetClass(JavaBridge.PlayerClassName).GetStaticObject(JavaBridge.CurrentActivityField);
                    if (jo == null)
                    {
                        // With no handle every advert would pause the music and never be answered.
                        MsgError("The engine's current activity is empty, so there is no SDK: adverts and analytics are off");
                        ad = false;
                    }
                    break;
                default:
                    ad = false;
                    break;
            }
        }
        catch
        {
            jo = null;
            ad = false;
            Log_Show = 1;
            throw;
        }
    }

    private string TargetName() => jo switch
    {
        JavaClass javaClass => javaClass.ClassName,
        JavaObject javaObject => "the current activity, " + javaObject.ClassName,
        _ => "nothing",
    };

    private IEnumerator DelayedFetch()
    {
        yield return new WaitSeconds(FetchDelay);
        if (jo != null)
        {
            CallJava("FetchConfig");
        }
    }

    /// <summary>The SDK's answer to the fetch: cancels a fetch still waiting; on "success" reads the remote values.</summary>
    public void AfterFetchConfig(string status)
    {
        StopAllRoutines();
        Msg("AfterFetchConfig " + status);
        if (status != AdSdkNames.Success)
        {
            return;
        }
        if (jo != null && ad)
        {
            GetValue();
        }
        Msg("AfterGetValue");
    }

    private void GetValue()
    {
        if (Platform == Platform.HMS)
        {
            return;
        }
        Ad_Start = ReadRemote("Ad_Start");
        Log_Show = ReadRemote("Log_Show");
        LogAll();
    }

    private int ReadRemote(string key)
    {
        var answer = GetOnlineValue(key);
        Msg(key + " " + answer);
        return ParseRemote(answer);
    }

    /// <summary>A decimal integer, with an optional sign and white space around it; anything else, or no value, is 0.</summary>
    internal static int ParseRemote(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private void LogAll()
    {
        Msg("Ad_Start : " + Ad_Start.ToString(CultureInfo.InvariantCulture));
        Msg("Log_Show : " + Log_Show.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Writes "【AdManager】" and <paramref name="str"/> as a normal line of the debug log.</summary>
    public static void Msg(string str) => Log.Info(LogPrefix + str);

    private static void MsgError(string str) => Log.Error(LogPrefix + str);
}
