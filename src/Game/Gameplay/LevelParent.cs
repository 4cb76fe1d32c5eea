using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The arena of the main scene: spawns the level's creatures at the scene's spawn points, settles every
/// hit as a push, decides the battle after each death, opens the end screen and removes the creatures
/// 3 s after the result. After every frame's updates it moves the battle camera to keep all creatures in view.
/// The battle runs along world x: the player's creature at the smaller x facing +x, the enemies beyond it facing −x.
/// </summary>
public sealed partial class LevelParent : Component
{
    public const string MeshFolder = "Creature/Mesh/";
    public const string EndView = "UI/View/EndView";
    public const string SummonFx = "FX_shengchengyan";
    public const string SummonSound = "召唤生物音效";
    public const string HitSound = "击打";

    /// <summary>The instance of the loaded main scene, set when it is created and never cleared.</summary>
    public static LevelParent? I { get; private set; }

    /// <summary>The battle camera's object (the rig); turned on by <see cref="StartLevel"/>, off by the drawing canvas.</summary>
    public SceneObject? mainCamera;

    /// <summary>The child whose local z the follow sets: the battle camera's viewing distance.</summary>
    public Transform? childCamera;

    /// <summary>Spawn point of the player's creature (position and rotation).</summary>
    public Transform? playerSite;

    /// <summary>Spawn points of the enemies, in order.</summary>
    public List<Transform> enemySite = [];

    /// <summary>The player's creature; null before it is spawned and after <see cref="Clear"/>.</summary>
    public Creature? player;

    /// <summary>The level's enemies in spawn order; dead ones stay until <see cref="Clear"/>.</summary>
    public List<Creature> enemy = [];

    /// <summary>Game time before which the camera does not follow.</summary>
    public float delayMoveCamera;

    /// <summary>The smoothed camera position; (0, 0, 0) makes the next follow start from where the camera is.</summary>
    public Vector3 preToCameraPosition;

    /// <summary>Counts battles, so that deferred work of an earlier one does nothing in a later one.</summary>
    private int _battle;

    /// <summary>Whether this battle's result has been given (end screen opened, clean-up asked for).</summary>
    private bool _decided;

    /// <summary>A player's creature exists and can be fought.</summary>
    internal bool HasPlayer => player != null && player.IsAlive();

    protected override void Awake() => I = this;

    /// <summary>
    /// Begins the battle of the prepared level: removes the last battle's creatures (and a clean-up still
    /// pending from its result), spawns the enemies at once, the summoning smoke after 0.5 s and the
    /// player's creature after 1 s; the camera follows from 5 s.
    /// </summary>
    public void StartLevel()
    {
        delayMoveCamera = Time.GameTime + 5;
        mainCamera?.SetActive(true);
        preToCameraPosition = Vector3.Zero;
        CancelCallLater(nameof(Clear));
        Clear();
        var battle = ++_battle;
        _decided = false;
        Log.Info("===================================StartLevel=====================================");
        TimeUtil.SetTimeout(() => SpawnPlayer(battle), 1f);
        TimeUtil.SetTimeout(() => PlaySummonFx(battle), 0.5f);

        var rows = GameManager.I.enemy;
        Log.Info("GameManager.I.enemy.Count=" + rows.Count);
        var n = Math.Min(rows.Count, enemySite.Count);
        Log.Info("len" + n);
        for (var i = 0; i < n; i++)
        {
            if (Spawn(rows[i], enemySite[i], false, null) is { } creature)
            {
                enemy.Add(creature);
            }
        }
    }

    /// <summary>Destroys every spawned creature; accepts a player's creature already gone and an empty list.</summary>
    public void Clear()
    {
        if (player != null && player.IsAlive())
        {
            Objects.Destroy(player.Owner);
        }
        player = null;
        foreach (var e in enemy)
        {
            if (e.IsAlive())
            {
                Objects.Destroy(e.Owner);
            }
        }
        enemy.Clear();
    }

    private void SpawnPlayer(int battle)
    {
        if (battle != _battle || !IsAlive() || GameManager.I.player is not { } row)
        {
            return;
        }
        Spawn(row, playerSite, true, c => player = c);
        Fw.Audio?.PlayEffect(SummonSound);
    }

    private void PlaySummonFx(int battle)
    {
        if (battle == _battle && IsAlive() && playerSite != null && playerSite.IsAlive())
        {
            Fw.Effect?.Play(SummonFx, playerSite.Position, 1f);
        }
    }

    /// <summary>
    /// Makes a creature from the row's model template under the arena, placed at the spawn point with local
    /// scale 2. A missing template is logged and skipped; the player's creature falls back to the first
    /// creature model that exists, so the battle can still end.
    /// </summary>
    private Creature? Spawn(CreatureDb row, Transform? site, bool isPlayer, Action<Creature>? stored)
    {
        var template = Assets.Load<Template>(MeshFolder + row.Mesh);
        if (template == null)
        {
            Log.Error($"No creature model at \"{MeshFolder}{row.Mesh}\"" + (isPlayer ? "; the player's creature uses another model" : "; that creature is left out"));
            template = isPlayer ? FallbackTemplate() : null;
            if (template == null)
            {
                return null;
            }
        }
        var obj = SceneObject.Instantiate(template);
        var creature = obj?.GetComponent<Creature>();
        if (obj == null || creature == null)
        {
            Log.Error($"The model \"{template.Name}\" has no Creature; that creature is left out");
            Objects.Destroy(obj);
            return null;
        }
        obj.SetParent(Owner, keepWorld: true);
        if (site != null)
        {
            obj.Transform.Position = site.Position;
            obj.Transform.Rotation = site.Rotation;
        }
        obj.Transform.LocalScale = new Vector3(2, 2, 2);
        stored?.Invoke(creature);
        creature.isPlayer = isPlayer;
        creature.db = row;
        creature.Init();
        return creature;
    }

    private static Template? FallbackTemplate()
    {
        foreach (var row in CreatureConf.list)
        {
            if (row.Mesh != "" && Assets.Load<Template>(MeshFolder + row.Mesh) is { } template)
            {
                return template;
            }
        }
        return null;
    }
}
