using SketchArena.Game.SdkBridge;

namespace SketchArena.Game.Gameplay;

/// <summary>The analytics events and interstitial requests a screen sends.</summary>
internal interface IScreenAdverts
{
    /// <summary>Sends the analytics event <paramref name="name"/> to both analytics back ends.</summary>
    void LogEvent(string name);

    /// <summary>Asks for an interstitial of placement <paramref name="type"/> ("time" is paced, "again" never).</summary>
    void ShowInterstitial(string type);
}

/// <summary>Sends everything to the SDK bridge.</summary>
internal sealed class BridgeAdverts : IScreenAdverts
{
    public static readonly BridgeAdverts Instance = new();

    private BridgeAdverts()
    {
    }

    public void LogEvent(string name) => Singleton<AdManager>.I.LogEvent(name, null, StageType.FireBaseAndUM);

    public void ShowInterstitial(string type) => Singleton<AdManager>.I.ShowInterstitial(type, "");
}
