/*
 * Holds the reward type string that an EarnDb carries in Type.
 */
namespace SketchArena.Game.Tables;

/// <summary>Reward types.</summary>
public static class EarnType
{
    public const string Coin = "Coin";
}
