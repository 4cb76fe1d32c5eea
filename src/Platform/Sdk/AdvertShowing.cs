using System.Globalization;
using System.Numerics;

namespace SketchArena.Platform.Sdk;

/// <summary>
/// The advert on screen, as a renderer draws it: a dim full-window panel, a title, a countdown and a
/// progress bar, and one button. An interstitial shows "Close" once its countdown is over; a rewarded
/// video shows "Skip" until it has been watched to the end, then "Close".
/// </summary>
public sealed class AdvertShowing
{
    private double _elapsed;

    internal AdvertShowing(AdvertKind kind, string placement, float durationSeconds, Vector2 screenSize)
    {
        Kind = kind;
        Placement = placement;
        DurationSeconds = Math.Max(0f, durationSeconds);
        ScreenSize = screenSize;
    }

    public AdvertKind Kind { get; }

    /// <summary>The placement type of an interstitial ("time", "again"); "" for a rewarded video.</summary>
    public string Placement { get; }

    public float DurationSeconds { get; }

    public float ElapsedSeconds => (float)_elapsed;

    public float RemainingSeconds => Math.Max(0f, DurationSeconds - ElapsedSeconds);

    /// <summary>True once it has played its full length.</summary>
    public bool Finished => _elapsed + 1e-6 >= DurationSeconds;

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress => DurationSeconds <= 0f ? 1f : Math.Min(1f, ElapsedSeconds / DurationSeconds);

    public string Title => Kind == AdvertKind.Interstitial
        ? $"Advert (desktop simulation): {Placement}"
        : "Rewarded video (desktop simulation)";

    public string CountdownText
    {
        get
        {
            var seconds = ((int)Math.Ceiling(RemainingSeconds - 1e-6)).ToString(CultureInfo.InvariantCulture);
            return (Kind, Finished) switch
            {
                (AdvertKind.Interstitial, false) => $"Close in {seconds}",
                (AdvertKind.Interstitial, true) => "",
                (_, false) => $"Reward in {seconds}",
                (_, true) => "Reward earned",
            };
        }
    }

    public bool ButtonShown => Kind == AdvertKind.RewardedVideo || Finished;

    public string ButtonLabel => Finished ? "Close" : "Skip";

    /// <summary>The window size the layout was last made for.</summary>
    public Vector2 ScreenSize { get; internal set; }

    public AdvertLayout Layout => AdvertLayout.For(ScreenSize);

    internal void Advance(float seconds) => _elapsed += seconds;
}
