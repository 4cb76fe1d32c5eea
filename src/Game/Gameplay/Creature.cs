using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The fighter on every creature model. The arena spawns it, sets <see cref="isPlayer"/> and <see cref="db"/>
/// and calls <see cref="Init"/>. It walks along world x, attacks, is pushed by hits (the arena moves
/// <see cref="toPosition"/>) and falls and dies once its target lies beyond ±<see cref="arenaRadius"/>.
/// The player's creature follows the move buttons and "PlayerAtk"; an enemy decides for itself.
/// Tuning lives in the fields below; a model template may override any of them.
/// </summary>
public sealed partial class Creature : Component
{
    /// <summary>Its z size gives the half width; taken when the creature starts.</summary>
    public BoxCollider? boxCollider;

    /// <summary>Plays "Idle", "Forward", "Back", "Atk" and "Death".</summary>
    public Animator? animator;

    /// <summary>Marker shown only on the player's creature.</summary>
    public SceneObject? txtPlayer;

    /// <summary>Walking speed in units per second before upgrades.</summary>
    public float basicSpeed = 2;

    /// <summary>Reach: a hit lands when the gap to the target is at most this.</summary>
    public float atkDistation = 2;

    public float atkDisMin = 2;

    public float atkDisMax = 3;

    /// <summary>Enemy: pause after an attack, seconds.</summary>
    public float atkSpaceMin = 2;

    public float atkSpaceMax = 3;

    /// <summary>Enemy: step length.</summary>
    public float siteDisMin = 1.2f;

    public float siteDisMax = 2;

    /// <summary>Enemy: pause after a step decision, seconds.</summary>
    public float siteSpaceMin = 0.3f;

    public float siteSpaceMax = 0.4f;

    /// <summary>Set by the arena before <see cref="Init"/>.</summary>
    public bool isPlayer;

    /// <summary>The row it was spawned from; read by no behaviour of the creature.</summary>
    public CreatureDb? db;

    /// <summary>Set once, by <see cref="Death"/>.</summary>
    public bool isDeath;

    /// <summary>The animation state last asked for.</summary>
    public string curClipName = CreatureClip.Idle;

    /// <summary>Game time before which the player's control does not replace the state; an attack's hit is timed from it.</summary>
    public float nextCheckClipTime;

    /// <summary>The world position the creature eases toward after every frame.</summary>
    public Vector3 toPosition;

    /// <summary>Beyond x = ±this the creature falls.</summary>
    public float arenaRadius = 7.5f;

    /// <summary>Enemy: game time of the next decision. Player: end of the start hold.</summary>
    public float aiNextHandleTime;

    /// <summary>Enemy: game time at which the current walk or attack state ends.</summary>
    public float aiNextAniTime;

    /// <summary>Restarted after each landed attack; may be null.</summary>
    public SceneObject? atkFx;

    /// <summary>Sound played on switching to "Idle", at most every 10 s; "" for none.</summary>
    public string idleAudio = "";

    public float nextIdleAudio;

    /// <summary>A second effect object; no behaviour reads it.</summary>
    public SceneObject? hitFx;

    private bool _listening;

    /// <summary>A fresh push distance on every read, raised by the attack upgrade (enemies too), at most 6.</summary>
    public float atkDis => MathF.Min(Rng.Range(atkDisMin, atkDisMax) + (GameManager.I.attackLevel - 1) * 0.6f, 6);

    /// <summary>Walking speed raised by the speed upgrade (enemies too), at most 4.</summary>
    public float speed => MathF.Min(basicSpeed + (GameManager.I.speedLevel - 1) * 0.2f, 4);

    public float atkSpace => Rng.Range(atkSpaceMin, atkSpaceMax);

    public float siteDis => Rng.Range(siteDisMin, siteDisMax);

    public float siteSpace => Rng.Range(siteSpaceMin, siteSpaceMax);

    /// <summary>True once the check time has passed.</summary>
    public bool isCheckClip => Time.GameTime > nextCheckClipTime;

    /// <summary>Half the collider's z size times the local scale component given.</summary>
    internal float HalfWidth(float scale) => ((boxCollider ?? GetComponent<BoxCollider>())?.Size.Z ?? 0f) * 0.5f * scale;

    /// <summary>The half width along the facing axis, as the reach tests take it.</summary>
    internal float HalfWidthZ => HalfWidth(Transform.LocalScale.Z);

    /// <summary>The half width as the player's movement limit takes it.</summary>
    internal float HalfWidthX => HalfWidth(Transform.LocalScale.X);

    /// <summary>Called by the arena right after spawning, once <see cref="isPlayer"/> and <see cref="db"/> are set.</summary>
    public void Init()
    {
        txtPlayer?.SetActive(isPlayer);
        if (isPlayer && !_listening)
        {
            EventManager.On(EventConf.PlayerAtk, Atk);
            _listening = true;
        }
        aiNextHandleTime = Time.GameTime + 6;
        toPosition = Transform.Position;
    }

    protected override void Start()
    {
        boxCollider = GetComponent<BoxCollider>();
        PlayAni(CreatureClip.Idle, 0.06f, true);
    }

    protected override void OnDisable()
    {
        if (_listening)
        {
            EventManager.Off(EventConf.PlayerAtk, Atk);
            _listening = false;
        }
    }

    protected override void Update()
    {
        if (!GameManager.I.gameStatus || isDeath)
        {
            return;
        }
        if (isPlayer)
        {
            UpdateOwner();
        }
        else
        {
            UpdateAI();
        }
    }

    /// <summary>The fall test on the target, then the ease toward it; dead or alive.</summary>
    protected override void LateUpdate()
    {
        if (toPosition.X > arenaRadius || toPosition.X < -arenaRadius)
        {
            toPosition.Y -= Time.FrameTime;
            if (!isDeath)
            {
                Death();
            }
        }
        Transform.Position = Vector3.Lerp(Transform.Position, toPosition, 0.15f);
    }

    /// <summary>
    /// Switches the animation state. Unless <paramref name="isMust"/>, the state playing is not restarted
    /// and its check time is kept. "Atk" takes its check time from the number of clips playing (seconds).
    /// </summary>
    public void PlayAni(string name, float delayCheck, bool isMust)
    {
        if (!isMust && name == curClipName)
        {
            return;
        }
        curClipName = name;
        animator?.Play(name);
        switch (name)
        {
            case CreatureClip.Atk:
                Fw.Device?.VibrateShort();
                delayCheck = animator?.CurrentClips.Count ?? 1;
                break;
            case CreatureClip.Death:
                Fw.Device?.VibrateLong();
                break;
            case CreatureClip.Idle:
                if (idleAudio != "" && Time.GameTime > nextIdleAudio)
                {
                    nextIdleAudio = Time.GameTime + 10;
                    Fw.Audio?.PlayEffect(idleAudio);
                }
                break;
        }
        nextCheckClipTime = Time.GameTime + delayCheck;
    }

    /// <summary>Starts an attack; its hit comes half-way through the check time. Every call schedules one more hit.</summary>
    public void Atk()
    {
        PlayAni(CreatureClip.Atk, 1, false);
        CallLater(nameof(_Atk), (nextCheckClipTime - Time.GameTime) * 0.5f);
    }

    /// <summary>The hit, run by the delayed call that <see cref="Atk"/> asks for.</summary>
    public void _Atk() => LevelParent.I?.Atk(this);

    /// <summary>Marks the creature dead and asks the arena for the result.</summary>
    public void Death()
    {
        isDeath = true;
        PlayAni(CreatureClip.Death, 0.06f, false);
        LevelParent.I?.CheckLevel();
    }

    /// <summary>Restarts the attack effect, when there is one.</summary>
    public void PlayAtkFx()
    {
        if (atkFx == null || !atkFx.IsAlive())
        {
            return;
        }
        atkFx.SetActive(false);
        atkFx.SetActive(true);
    }
}
