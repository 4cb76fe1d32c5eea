namespace SketchArena.Game.SdkBridge;

/// <summary>Which analytics back ends an event goes to.</summary>
public enum StageType
{
    OnlyFireBase = 1,
    OnlyUM = 2,
    FireBaseAndUM = 3,
}
