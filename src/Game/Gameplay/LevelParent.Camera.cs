using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

public sealed partial class LevelParent
{
    /// <summary>
    /// The camera position for this frame. Reading it advances the smoothing, so it is read once per frame:
    /// the viewing distance eases 0.15 toward −20 × zoom (zoom from the spread of the creatures, 1/3 to 1)
    /// and the position 0.05 toward the creatures' mean x at height 3. Without a player's creature or
    /// enemies it is where the camera is, and nothing changes.
    /// </summary>
    public Vector3 toCameraPosition
    {
        get
        {
            var here = mainCamera?.Transform.Position ?? Vector3.Zero;
            if (!HasPlayer || enemy.Count == 0)
            {
                return here;
            }
            var playerX = player!.Transform.Position.X;
            var spread = 2f;
            var sum = playerX;
            var counted = 1;
            foreach (var e in enemy)
            {
                if (!e.IsAlive())
                {
                    continue;
                }
                var x = e.Transform.Position.X;
                spread = MathF.Max(spread, x - playerX);
                sum += x;
                counted++;
            }
            var zoom = Math.Clamp(spread / 6f, 0.3f, 1f);
            if (childCamera != null)
            {
                var local = childCamera.LocalPosition;
                local.Z += (zoom * -20f - local.Z) * 0.15f;
                childCamera.LocalPosition = local;
            }
            if (preToCameraPosition == Vector3.Zero)
            {
                preToCameraPosition = here;
            }
            preToCameraPosition = Vector3.Lerp(preToCameraPosition, new Vector3(sum / counted, 3f, 0f), 0.05f);
            return preToCameraPosition;
        }
    }

    /// <summary>The camera follow, after every frame's updates, from <see cref="delayMoveCamera"/> on and only in the steps "Game" and "End".</summary>
    protected override void LateUpdate()
    {
        if (Time.GameTime < delayMoveCamera || mainCamera == null)
        {
            return;
        }
        var step = GameManager.I.gameStep;
        if (step == GameStep.Game || step == GameStep.End)
        {
            mainCamera.Transform.Position = toCameraPosition;
        }
    }
}
