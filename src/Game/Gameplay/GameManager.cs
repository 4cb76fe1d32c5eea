using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The game state: coins and level (stored between runs), the game step, the current level's
/// creatures and scene dressing, the run's upgrade levels, the move-button flags, the last result
/// and the drawing tuning. One instance, on an object of the first scene kept across loads.
/// </summary>
public sealed partial class GameManager : Component
{
    private static readonly RunSlot<GameManager> _instanceSlot = new();

    /// <summary>The instance of the running engine; a new run starts without one.</summary>
    private static GameManager? _instance
    {
        get => _instanceSlot.Value;
        set => _instanceSlot.Value = value;
    }

    /// <summary>Least distance between consecutive points of a stroke, in canvas units.</summary>
    public float DrawLinePointDistance = 5;

    /// <summary>Pass threshold of both match measures (level 1 always uses 0.5).</summary>
    public float DrawMatch = 0.5f;

    /// <summary>Start and end width of each stroke line.</summary>
    public float DrawLineWidth = 0.1f;

    /// <summary>Chance, per stroke point added, of a short vibration.</summary>
    public float DrawLineVibrateRate = 0.5f;

    /// <summary>Match tolerance: a point within this distance of an outline segment matches.</summary>
    public float DrawLineCheckDistance = 40;

    /// <summary>Developer mode: developer buttons, the full creature id list, a failed drawing keeps its creature.</summary>
    public bool IsPld;

    /// <summary>Whether the target icon shows on the canvas.</summary>
    public bool IsShowMeshIcon = true;

    private float _coin;

    /// <summary>The battle is running; set when the battle screen starts and never cleared.</summary>
    public bool gameStatus;

    /// <summary>One of the <see cref="GameStep"/> values.</summary>
    public string gameStep = GameStep.Load;

    /// <summary>The current level, from 1.</summary>
    public int level = 1;

    /// <summary>The current level's row; null until the first level is prepared.</summary>
    public LevelDb? levelData;

    /// <summary>Result of the last battle, true for a win.</summary>
    public bool levelRes;

    /// <summary>The creature the player summons; null until the first level is prepared.</summary>
    public CreatureDb? player;

    /// <summary>The current level's enemies in spawn order; cleared and refilled, never replaced.</summary>
    public readonly List<CreatureDb> enemy = [];

    /// <summary>Index of the environment group to show; -1 shows none.</summary>
    public int envGroup = -1;

    /// <summary>Index of the environment to show; -1 shows none.</summary>
    public int env;

    /// <summary>Index of the arena to show; -1 shows none.</summary>
    public int arena;

    /// <summary>Icon key of the creature to trace.</summary>
    public string icon = "";

    public bool isDownBtnLeft;

    public bool isDownBtnRight;

    /// <summary>Speed upgrade level of the run; not stored.</summary>
    public float speedLevel = 1;

    /// <summary>Attack upgrade level of the run; not stored.</summary>
    public float attackLevel = 1;

    /// <summary>The instance, set when it is created.</summary>
    public static GameManager I => _instance ?? throw new InvalidOperationException("No game state: the first scene must hold a GameManager");

    /// <summary>The balance. Every write emits "RefreshCoin", also one that leaves the value unchanged.</summary>
    public float coin
    {
        get => _coin;
        set
        {
            _coin = value;
            EventManager.Emit(EventConf.RefreshCoin);
        }
    }

    /// <summary>
    /// Keeps the object across loads, loads the stored values, arranges for a waiting save to be
    /// written at exit and becomes <see cref="I"/>. The SDK bridge's set-up, once it exists, is the
    /// one step that follows, after <see cref="I"/> is set.
    /// </summary>
    protected override void Awake()
    {
        Objects.KeepAcrossLoads(Owner);
        DownloadData();
        App.Quitting += WritePendingSave;
        _instance = this;
        SdkBridge.Singleton<SdkBridge.AdManager>.I.Init();
    }

    protected override void OnDestroy()
    {
        App.Quitting -= WritePendingSave;
        if (_instance == this)
        {
            _instance = null;
        }
    }

    public EarnInfo GetEarnInfo(EarnDb earn) => GetEarnInfo(earn.Type, earn.Id, earn.Val);

    /// <summary>For coins: "金币", icon "Money" and "+" with the amount; any other type gives three empty texts.</summary>
    public EarnInfo GetEarnInfo(string type, int id, float val) =>
        type == EarnType.Coin ? new EarnInfo("金币", "Money", "+" + val.ToString(CultureInfo.InvariantCulture)) : new EarnInfo();

    /// <summary>Pays the reward's value times <paramref name="mult"/>.</summary>
    public void Receive(EarnDb earn, float mult) => Receive(earn.Type, earn.Id, earn.Val * mult);

    public void Receive(string type, float val) => Receive(type, 0, val);

    /// <summary>A coin reward adds <paramref name="val"/> in one write of <see cref="coin"/>; other types do nothing.</summary>
    public void Receive(string type, int id, float val)
    {
        if (type == EarnType.Coin)
        {
            coin += val;
        }
    }
}
