namespace SketchArena.Game.Tables;

/// <summary>Cost types.</summary>
public static class UnlockType
{
    /// <summary>Succeeds at once.</summary>
    public const string Free = "Free";

    /// <summary>One rewarded video; succeeds when the video reports success.</summary>
    public const string Ad = "Ad";

    /// <summary>Pays the cost's value in coins when the balance is at least that much.</summary>
    public const string Coin = "Coin";
}
