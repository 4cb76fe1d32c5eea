/*
 * Gives the services one access point under the root's name; each property reads the service's own
 * instance at every call, so callers must allow for null.
 */
using SketchArena.Engine;

namespace SketchArena.Game.Framework;

public sealed partial class Fw
{
    public static ViewManager? View => ViewManager.I;

    public static DialogManager? Dialog => DialogManager.I;

    public static AudioManager? Audio => AudioManager.I;

    public static MessageManager? Message => MessageManager.I;

    /// <summary>Shows the toast <paramref name="str"/>.</summary>
    public static void Msg(string str)
    {
        // Without a toast service the text goes to the error log instead of throwing.
        if (MessageManager.I is { } messages)
        {
            messages.Msg(str);
            return;
        }
        Log.Error($"No toast service to show \"{str}\"");
    }

    public static Effect2dManager? Effect2d => Effect2dManager.I;

    public static EffectManager? Effect => EffectManager.I;

    public static GuideManager? Guide => GuideManager.I;

    public static DeviceManager? Device => DeviceManager.I;
}
