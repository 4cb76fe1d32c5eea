using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

public sealed partial class GameManager
{
    /// <summary>
    /// Settles a cost by its type. "Ad" asks the SDK bridge for a rewarded video and calls back true
    /// only when the video reports success (without an SDK, before this returns); nothing is heard
    /// otherwise. "Coin" pays <see cref="UnlockDb.Val"/> in one write of <see cref="coin"/> and calls
    /// back true when the balance is at least that much, else calls back false and pays nothing.
    /// "Free" calls back true. Any other type calls nothing back. <paramref name="callback"/> may be null.
    /// </summary>
    public void Unlock(UnlockDb unlock, Action<bool>? callback)
    {
        switch (unlock.Type)
        {
            case UnlockType.Ad:
                Singleton<AdManager>.I.ShowVideo(() => callback?.Invoke(true), "");
                break;
            case UnlockType.Coin:
                var affordable = coin >= unlock.Val;
                if (affordable)
                {
                    coin -= unlock.Val;
                }
                callback?.Invoke(affordable);
                break;
            case UnlockType.Free:
                callback?.Invoke(true);
                break;
        }
    }
}
