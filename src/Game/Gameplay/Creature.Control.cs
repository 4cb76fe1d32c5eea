using SketchArena.Engine;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

public sealed partial class Creature
{
    /// <summary>The player's control, every frame after the start hold: the two hold buttons walk, releasing both idles.</summary>
    public void UpdateOwner()
    {
        if (Time.GameTime < aiNextHandleTime)
        {
            return;
        }
        var state = GameManager.I;
        if (state.isDownBtnLeft || state.isDownBtnRight)
        {
            if (Time.GameTime > nextCheckClipTime)
            {
                PlayAni(state.isDownBtnRight ? CreatureClip.Forward : CreatureClip.Back, 0.06f, false);
            }
            toPosition.X += speed * Time.FrameTime * (state.isDownBtnLeft ? -1 : 1);
            if (LevelParent.I is { } arena)
            {
                // No walking through an enemy, dead ones included: the near face of each is a wall.
                foreach (var e in arena.enemy)
                {
                    if (e.IsAlive())
                    {
                        toPosition.X = MathF.Min(toPosition.X, e.Transform.Position.X - e.HalfWidthX - HalfWidthX);
                    }
                }
            }
        }
        else if (Time.GameTime > nextCheckClipTime)
        {
            PlayAni(CreatureClip.Idle, 0.06f, false);
        }
    }

    /// <summary>
    /// An enemy's decisions: between decisions it keeps walking the state it chose; at a decision it
    /// attacks when the player's creature is in reach, else steps forward (3 in 4) or back.
    /// </summary>
    public void UpdateAI()
    {
        if (Time.GameTime < aiNextHandleTime)
        {
            if (aiNextAniTime < Time.GameTime)
            {
                PlayAni(CreatureClip.Idle, 0.06f, false);
            }
            else if (curClipName == CreatureClip.Forward)
            {
                toPosition += Transform.Forward * speed * Time.FrameTime;
            }
            else if (curClipName == CreatureClip.Back)
            {
                toPosition -= Transform.Forward * speed * Time.FrameTime;
            }
            return;
        }
        if (LevelParent.I is not { } arena || !arena.HasPlayer)
        {
            return;
        }
        var d = arena.GetCampDis(this);
        if (d <= atkDistation)
        {
            PlayAni(CreatureClip.Atk, 0.06f, false);
            aiNextAniTime = Time.GameTime + 2;
            aiNextHandleTime = Time.GameTime + Rng.Range(atkSpaceMin, atkSpaceMax);
            Atk();
            return;
        }
        var a = Rng.Range(siteDisMin, siteDisMax);
        var r = Rng.Range(0f, 1f);
        string step;
        if (r < 0.75f)
        {
            step = CreatureClip.Forward;
            if (a > d)
            {
                a = d - 1;
            }
        }
        else
        {
            step = CreatureClip.Back;
            var x = Transform.Position.X;
            if (x + a > arenaRadius)
            {
                a = arenaRadius - 0.5f - x;
            }
        }
        PlayAni(step, 0.06f, false);
        aiNextAniTime = Time.GameTime + a / speed;
        aiNextHandleTime = Time.GameTime + Rng.Range(siteSpaceMin, siteSpaceMax);
    }
}
