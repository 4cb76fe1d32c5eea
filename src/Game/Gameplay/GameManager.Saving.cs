using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Platform.Localisation;

namespace SketchArena.Game.Gameplay;

public sealed partial class GameManager
{
    private const string CoinKey = "coin";
    private const string LevelKey = "level";
    private const float DefaultCoin = 100;
    private const int DefaultLevel = 1;

    /// <summary>Least game time between two saves, seconds.</summary>
    private const float SaveGap = 10;

    /// <summary>Game time before which a save waits.</summary>
    private float nextUploadTime;

    private bool _savePending;

    /// <summary>Term of the toast shown once per run when progress cannot be saved.</summary>
    public const string CannotSaveTerm = "SaveFailed";

    private bool _toldCannotSave;

    /// <summary>
    /// Loads coin and level, the defaults when none are stored. A stored level below 1 reads as 1, a
    /// coin that is not a finite number as 100 and a negative coin as 0, each with one error line.
    /// Allows the first save <see cref="SaveGap"/> seconds of game time later.
    /// </summary>
    public void DownloadData()
    {
        coin = ValidCoin(Prefs.ReadFloat(CoinKey, DefaultCoin));
        level = ValidLevel(Prefs.ReadInt(LevelKey, DefaultLevel));
        nextUploadTime = Time.GameTime + SaveGap;
    }

    /// <summary>
    /// Stores coin and level. Within <see cref="SaveGap"/> seconds of game time of the last save (or of
    /// loading) the save waits: it is written, with the values current then, in the first frame the
    /// gap has passed, or at an orderly exit, whichever comes first.
    /// </summary>
    public void UploadData()
    {
        if (Time.GameTime < nextUploadTime)
        {
            _savePending = true;
            return;
        }
        WriteSave();
    }

    /// <summary>
    /// Writes a waiting save in the first frame its gap has passed. When a save could not be written
    /// (the store keeps the values and retries), the player is told once per run by a toast.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_savePending && Time.GameTime >= nextUploadTime)
        {
            WriteSave();
        }
        if (!_toldCannotSave && Prefs.SaveFailing)
        {
            _toldCannotSave = true;
            Fw.Msg(Localiser.IsInstalled ? Localiser.Translate(CannotSaveTerm) : CannotSaveTerm);
        }
    }

    private void WriteSave()
    {
        _savePending = false;
        nextUploadTime = Time.GameTime + SaveGap;
        Prefs.WriteFloat(CoinKey, coin);
        Prefs.WriteInt(LevelKey, level);
    }

    private void WritePendingSave()
    {
        if (_savePending)
        {
            WriteSave();
        }
    }

    private static float ValidCoin(float stored)
    {
        if (!float.IsFinite(stored))
        {
            Log.Error($"Stored \"{CoinKey}\" {stored} is not a finite number; using {DefaultCoin}");
            return DefaultCoin;
        }
        if (stored < 0)
        {
            Log.Error($"Stored \"{CoinKey}\" {stored} is negative; using 0");
            return 0;
        }
        return stored;
    }

    private static int ValidLevel(int stored)
    {
        if (stored < DefaultLevel)
        {
            Log.Error($"Stored \"{LevelKey}\" {stored} is below {DefaultLevel}; using {DefaultLevel}");
            return DefaultLevel;
        }
        return stored;
    }
}
