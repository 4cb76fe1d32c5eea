using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// One flying coin of the coin-receive burst. A flight starts at the parent's anchored centre, drifts for
/// 0.5 to 1 s toward a random scatter point at most 300 units away, then homes for another 0.5 to 1 s
/// toward its target; it then plays "earn_coin" and hides itself wherever it got to. The easing fractions
/// are per frame, at the 60 frames per second the framework asks for.
/// </summary>
public sealed class EarnSingle : Component
{
    private const float ScatterEase = 0.015f;
    private const float HomeEase = 0.05f;
    private const string LandClip = "earn_coin";

    private bool status;
    private Vector2 to1;
    private float time1;
    private Vector2 to2 = new(370f, 603f);
    private float time2;
    private RectTransform? rt;

    /// <summary>Game time, in seconds, at which the current flight lands; 0 before the first.</summary>
    public float LandTime => time2;

    protected override void Awake()
    {
        rt = Owner.RectTransform;
        if (rt == null)
        {
            Log.Error($"EarnSingle on {Owner.Path} needs a UI rectangle; the coin cannot fly");
        }
    }

    /// <summary>Starts a new flight of this coin from the centre toward (<paramref name="x"/>, <paramref name="y"/>), anchored units.</summary>
    public void Init(float x = 370f, float y = 800f)
    {
        if (rt == null)
        {
            return;
        }
        to2 = new Vector2(x, y);
        rt.AnchoredPosition = Vector2.Zero;
        var t = Time.GameTime;
        time1 = t + 0.5f + 0.5f * Rng.Range(0f, 1f);
        var direction = Rng.InsideUnitCircle();
        to1 = rt.AnchoredPosition + direction * (150f + 150f * Rng.Range(0f, 1f));
        time2 = time1 + 0.5f + 0.5f * Rng.Range(0f, 1f);
        status = true;
    }

    protected override void Update()
    {
        if (!status || rt == null)
        {
            return;
        }
        var now = Time.GameTime;
        if (now < time1)
        {
            rt.AnchoredPosition = Vector2.Lerp(rt.AnchoredPosition, to1, ScatterEase);
        }
        else if (now < time2)
        {
            rt.AnchoredPosition = Vector2.Lerp(rt.AnchoredPosition, to2, HomeEase);
        }
        else
        {
            AudioManager.I?.PlayEffect(LandClip);
            Owner.SetActive(false);
        }
    }
}
