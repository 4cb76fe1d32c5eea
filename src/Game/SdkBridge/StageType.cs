namespace SketchArena.Game.SdkBridge;

/// <summary>Which analytics back ends an event goes to; reaches the SDK, as its number, only with a parameter map.</summary>
public enum StageType
{
    OnlyFireBase = 1,
    OnlyUM = 2,
    FireBaseAndUM = 3,
}
