using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// The coin-receive burst: fifteen coins made once from <see cref="singlePrefab"/> as children of this
/// object, all sent flying again from the centre every time the object is enabled. The object rests
/// inactive; enabling it (as <see cref="Effect2dManager.PlayReceiveCoin"/> does) plays a burst.
/// </summary>
public sealed class EarnReceive : Component
{
    /// <summary>How many coins one burst flies.</summary>
    public const int CoinCount = 15;

    /// <summary>The landing point of every coin, in this object's anchored units, where the coin counter sits.</summary>
    public static readonly System.Numerics.Vector2 Landing = new(370f, 800f);

    private readonly List<SceneObject> pool = [];

    /// <summary>One coin image carrying an <see cref="EarnSingle"/>.</summary>
    public Template? singlePrefab;

    /// <summary>The coins, in creation order; never destroyed by the burst.</summary>
    public IReadOnlyList<SceneObject> Coins => pool;

    protected override void Awake()
    {
        if (singlePrefab == null)
        {
            Log.Error($"EarnReceive on {Owner.Path} has no coin template; the burst shows nothing");
            return;
        }
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = SceneObject.Instantiate(singlePrefab, Owner);
            if (coin == null)
            {
                return;
            }
            coin.SetActive(false);
            pool.Add(coin);
        }
    }

    protected override void OnEnable()
    {
        foreach (var coin in pool)
        {
            coin.SetActive(true);
            coin.GetComponent<EarnSingle>()?.Init(Landing.X, Landing.Y);
        }
    }
}
