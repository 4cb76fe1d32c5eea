/*
 * Selects an advert's duration setting, button rule and answering callback.
 */
namespace SketchArena.Platform.Sdk;

public enum AdvertKind
{
    Interstitial,
    RewardedVideo,
}
