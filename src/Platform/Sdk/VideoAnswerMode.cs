namespace SketchArena.Platform.Sdk;

/// <summary>How the desktop stand-in answers a rewarded video.</summary>
public enum VideoAnswerMode
{
    /// <summary>Show the overlay: "success" when watched to the end, "fail" when skipped.</summary>
    Ask,
    /// <summary>"success" at the next frame, no overlay.</summary>
    AlwaysSuccess,
    /// <summary>"fail" at the next frame, no overlay.</summary>
    AlwaysFail,
    /// <summary>No advert to show: "fail" at the next frame, no overlay.</summary>
    NoFill,
}
