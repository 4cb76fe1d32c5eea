/*
 * Checks GetCampDis and GetCampPositionX for creatures placed by hand. The constructor halts the
 * battle and sets the collider sizes, so each expected number follows from the positions and the
 * half widths alone.
 */
using System.Numerics;
using static SketchArena.Game.Tests.Gameplay.BattleWorld;

namespace SketchArena.Game.Tests.Gameplay;

/// <summary>The arena's distance answers, with half widths of 1 (the player's) and 0.5 (each enemy's).</summary>
public sealed class BattleDistanceTests
{
    private readonly BattleWorld _world = new();

    public BattleDistanceTests()
    {
        _world.Begin(Dog, Pig, Bee);
        _world.State.gameStatus = false;
        UnitWidth(_world.Player);
        foreach (var e in _world.Arena.enemy)
        {
            // Depth counts as the width, because the creatures face along X: 0.5 times the
            // enemies' scale of 2, halved, gives 0.5. Taking the 0.3 side instead would give 0.3.
            e.GetComponent<Engine.BoxCollider>()!.Size = new Vector3(0.3f, 1f, 0.5f);
        }
    }

    /// <summary>
    /// First row: the enemy's gap is 5 - 1 - 0.5 = 3.5, the player's answer 5 - 0.5 + 1 = 5.5 and
    /// the near face 3 - 0.5 = 2.5. In the last row the enemies are 100 and 101 away, so the player
    /// gets 99 and 0.
    /// </summary>
    [Theory]
    [InlineData(-2f, 3f, 6f, 3.5f, 5.5f, 2.5f)]
    [InlineData(0f, 5f, 1f, 3.5f, 1.5f, 0.5f)]
    [InlineData(-3f, 97f, 98f, 98.5f, 99f, 0f)]
    public void The_gaps_and_the_near_face_follow_the_current_positions(float playerX, float firstX, float secondX, float enemyGap, float playerAnswer, float nearFace)
    {
        Place(_world.Player, playerX);
        Place(_world.Arena.enemy[0], firstX);
        Place(_world.Arena.enemy[1], secondX);

        Assert.Equal(enemyGap, _world.Arena.GetCampDis(_world.Arena.enemy[0]), 4);
        // For the player: the distance to the nearest enemy within 99, less its half width, plus the player's own; else 99.
        Assert.Equal(playerAnswer, _world.Arena.GetCampDis(_world.Player), 4);
        Assert.Equal(nearFace, _world.Arena.GetCampPositionX(_world.Player), 4);
        Assert.Equal(0f, _world.Arena.GetCampPositionX(_world.Arena.enemy[0]));
    }

    [Fact]
    public void On_a_tie_the_later_enemy_is_the_nearest()
    {
        Place(_world.Player, 0f);
        Place(_world.Arena.enemy[0], -2f);
        Place(_world.Arena.enemy[1], 2f);

        // The later enemy's near face is 2 - 0.5 = 1.5; the earlier one would have given a
        // negative X.
        Assert.Equal(1.5f, _world.Arena.GetCampPositionX(_world.Player), 4);
    }
}
