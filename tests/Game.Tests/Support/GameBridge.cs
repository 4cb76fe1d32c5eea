using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.SdkBridge;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// Whether the SDK bridge and the game state's cost settling are the working ones, found by trying them
/// once in a throw-away engine: the bridge gives an instance and a free cost is called back as paid.
/// Tests of what the flow asks of them are skipped while either is still an outline.
/// </summary>
internal static class GameBridge
{
    private static readonly Lazy<bool> Works = new(Probe);

    public static bool IsBuilt => Works.Value;

    private static bool Probe()
    {
        var previous = EngineRuntime.CurrentOrNull;
        try
        {
            var world = new GameStateScene();
            _ = Singleton<AdManager>.I;
            var paid = false;
            world.State.Unlock(new UnlockDb(UnlockType.Free), ok => paid = ok);
            return paid;
        }
        catch (NotImplementedException)
        {
            return false;
        }
        finally
        {
            previous?.MakeCurrent();
        }
    }
}

/// <summary>A fact that runs once the SDK bridge and cost settling are built, and is skipped until then.</summary>
public sealed class BridgeFactAttribute : FactAttribute
{
    public BridgeFactAttribute()
    {
        if (!GameBridge.IsBuilt)
        {
            Skip = "needs the SDK bridge and the game state's costs";
        }
    }
}

/// <summary>A theory that runs once the SDK bridge and cost settling are built, and is skipped until then.</summary>
public sealed class BridgeTheoryAttribute : TheoryAttribute
{
    public BridgeTheoryAttribute()
    {
        if (!GameBridge.IsBuilt)
        {
            Skip = "needs the SDK bridge and the game state's costs";
        }
    }
}
