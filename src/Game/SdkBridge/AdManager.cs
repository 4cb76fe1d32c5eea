namespace SketchArena.Game.SdkBridge;

/// <summary>The one gateway to the maker's advert and analytics SDK.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public override void Init() { }

    /// <summary>Asks for an interstitial; "time" requests are paced, "again" ones never.</summary>
    public void ShowInterstitial(string type, string updata) { }

    /// <summary>Asks for a rewarded video; <paramref name="action"/> runs when it reports success.</summary>
    public void ShowVideo(Action action, string updata) { }

    /// <summary>Sends an analytics event.</summary>
    public void LogEvent(string name, Dictionary<string, string>? dic = null, StageType stageType = StageType.FireBaseAndUM) { }

    /// <summary>Asks for the store's rating prompt.</summary>
    public void ShowAssess() { }
}
