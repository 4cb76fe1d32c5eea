namespace SketchArena.Platform.Sdk;

/// <summary>How the desktop stand-in answers an interstitial.</summary>
public enum InterstitialAnswerMode
{
    /// <summary>Show the overlay; the answer comes when it is closed.</summary>
    Show,
    /// <summary>No advert to show: the answer at the next frame, no overlay.</summary>
    NoFill,
}
