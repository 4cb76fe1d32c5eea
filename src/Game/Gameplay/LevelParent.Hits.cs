using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

public sealed partial class LevelParent
{
    /// <summary>Distance between the bodies of two creatures along x: centre distance less both half widths (local scale z).</summary>
    internal static float Gap(Creature a, Creature b) =>
        MathF.Abs(a.Transform.Position.X - b.Transform.Position.X) - a.HalfWidthZ - b.HalfWidthZ;

    /// <summary>
    /// Resolves one hit by <paramref name="from"/>. Every opponent within its reach is pushed 0.1 s later by a
    /// fresh push distance (the player's hits toward +x, an enemy's toward −x), with a hit sound, and the
    /// attacker's effect restarts once. A creature gone by then is left alone.
    /// </summary>
    public void Atk(Creature from)
    {
        if (!from.IsAlive())
        {
            return;
        }
        if (from.isPlayer)
        {
            var any = false;
            foreach (var e in enemy)
            {
                if (e.IsAlive() && Gap(e, from) <= from.atkDistation)
                {
                    any = true;
                    var target = e;
                    TimeUtil.SetTimeout(() => Push(from, target, 1, Rng.Range(0, 8)), 0.1f);
                }
            }
            if (any)
            {
                TimeUtil.SetTimeout(() => PlayAtkFx(from), 0.1f);
            }
            return;
        }
        if (HasPlayer && Gap(from, player!) <= from.atkDistation)
        {
            TimeUtil.SetTimeout(() =>
            {
                // The creature held in player when the push lands.
                if (HasPlayer)
                {
                    Push(from, player!, -1, Rng.Range(0, 1));
                }
            }, 0.1f);
            TimeUtil.SetTimeout(() => PlayAtkFx(from), 0.1f);
        }
    }

    private static void Push(Creature from, Creature target, int direction, int sound)
    {
        if (!target.IsAlive())
        {
            return;
        }
        // The distance is drawn from the attacker's tuning; an attacker removed meanwhile pushes nothing.
        if (!from.IsAlive())
        {
            return;
        }
        target.toPosition.X += direction * from.atkDis;
        Fw.Audio?.PlayEffect(HitSound + sound);
    }

    private static void PlayAtkFx(Creature from)
    {
        if (from.IsAlive())
        {
            from.PlayAtkFx();
        }
    }

    /// <summary>
    /// For an enemy, its gap to the player's creature (99 while there is none). For the player's creature,
    /// the distance to the nearest enemy within 99 less that enemy's half width plus its own; 99 with none.
    /// </summary>
    public float GetCampDis(Creature from)
    {
        if (!from.isPlayer)
        {
            return HasPlayer ? Gap(from, player!) : 99;
        }
        if (Nearest(from) is not { } near)
        {
            return 99;
        }
        var x = from.Transform.Position.X;
        return MathF.Abs(near.Transform.Position.X - x) - (near.HalfWidthZ - from.HalfWidthZ);
    }

    /// <summary>For the player's creature, the x of the near face of the nearest enemy; 0 for an enemy or when none is within 99.</summary>
    public float GetCampPositionX(Creature from)
    {
        if (!from.isPlayer || Nearest(from) is not { } near)
        {
            return 0;
        }
        return near.Transform.Position.X - near.HalfWidthZ;
    }

    /// <summary>The enemy with the smallest x difference, within 99; the later one on a tie; dead ones count.</summary>
    private Creature? Nearest(Creature from)
    {
        var x = from.Transform.Position.X;
        var best = 99f;
        Creature? near = null;
        foreach (var e in enemy)
        {
            if (!e.IsAlive())
            {
                continue;
            }
            var d = MathF.Abs(e.Transform.Position.X - x);
            if (d <= best)
            {
                best = d;
                near = e;
            }
        }
        return near;
    }

    /// <summary>
    /// Decides the battle, after every death. A living player's creature with a living enemy goes on; all
    /// enemies dead is a win (step "End" at once); the player's creature dead is a loss. The first result of
    /// a battle opens the end screen and asks for the clean-up 3 s later; a later death of the player's
    /// creature only turns a win into a loss.
    /// </summary>
    public void CheckLevel()
    {
        if (!HasPlayer)
        {
            return;
        }
        var state = GameManager.I;
        bool res;
        if (!player!.isDeath)
        {
            foreach (var e in enemy)
            {
                if (!e.isDeath)
                {
                    return;
                }
            }
            if (_decided)
            {
                return;
            }
            state.gameStep = GameStep.End;
            res = true;
        }
        else
        {
            res = false;
        }
        state.levelRes = res;
        if (_decided)
        {
            return;
        }
        _decided = true;
        Fw.View?.Open(EndView);
        CallLater(nameof(Clear), 3);
    }

    /// <summary>Sets the result and opens the end screen; changes no step and schedules no clean-up.</summary>
    public void EndLevel(bool res)
    {
        GameManager.I.levelRes = res;
        Fw.View?.Open(EndView);
    }
}
