using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

public sealed partial class GameManager
{
    /// <summary>Settles a cost: coins, a rewarded video or free; calls back true when it is paid.</summary>
    public void Unlock(UnlockDb unlock, Action<bool>? callback) { }
}
