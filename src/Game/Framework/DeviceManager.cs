using SketchArena.Engine;
using SketchArena.Platform.Haptics;

namespace SketchArena.Game.Framework;

/// <summary>Vibration in two fixed patterns, silenced by one switch that lasts for the run.</summary>
public sealed class DeviceManager : Component
{
    private static readonly RunSlot<DeviceManager> Instance = new();

    /// <summary>Vibration allowed; every run starts with it on.</summary>
    public bool vibrateEnable = true;

    public static DeviceManager? I => Instance.Value;

    protected override void Awake() => Instance.Value = this;

    /// <summary>One short emphasis pulse.</summary>
    public void VibrateShort()
    {
        if (vibrateEnable)
        {
            HapticFeedback.EmphasisPulse(1.0f, 0.0f);
        }
    }

    /// <summary>A constant vibration of 0.5 s.</summary>
    public void VibrateLong()
    {
        if (vibrateEnable)
        {
            HapticFeedback.ConstantVibration(1.0f, 0.0f, 0.5f);
        }
    }
}
