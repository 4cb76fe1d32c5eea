/*
 * Checks how the arena camera frames a fight: the rig moves to the midpoint between player and
 * enemy, and the child camera's local Z sets the viewing distance. BeginStill starts a battle,
 * halts the creatures and puts them at known X positions, and the tests then let time pass and
 * compare rig and distance. Following starts 5 s into the battle and depends on the game step, so
 * tests must advance beyond that wait before a still camera means anything.
 */
using System.Numerics;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;
using static SketchArena.Game.Tests.Gameplay.BattleWorld;

namespace SketchArena.Game.Tests.Gameplay;

public sealed class BattleCameraTests
{
    private readonly BattleWorld _world = new();

    private LevelParent Arena => _world.Arena;

    private Vector3 RigPosition => Arena.mainCamera!.Transform.Position;

    /// <summary>A fight whose creatures stand still where the test puts them.</summary>
    private void BeginStill(float playerX, float enemyX)
    {
        _world.Begin(Dog, Pig);
        _world.State.gameStatus = false;
        Place(_world.Player, playerX);
        Place(_world.Enemy, enemyX);
    }

    /// <summary>
    /// The spread is signed, enemy minus player. With the player past the enemy (3 and -2) the
    /// distance is the same 20/3 as for no spread, although 3 units the right way round already
    /// give 10.
    /// </summary>
    [Theory]
    [InlineData(-5f, 5f, -20f)]
    [InlineData(-2f, 1f, -10f)]
    [InlineData(1f, 1f, -20f / 3f)]
    [InlineData(3f, -2f, -20f / 3f)]
    public void The_viewing_distance_follows_the_spread_of_the_creatures(float playerX, float enemyX, float distance)
    {
        BeginStill(playerX, enemyX);

        _world.Advance(8f);

        Assert.Equal(distance, Arena.childCamera!.LocalPosition.Z, 2);
        Assert.Equal((playerX + enemyX) / 2f, RigPosition.X, 1);
        Assert.Equal(3f, RigPosition.Y, 2);
    }

    [Fact]
    public void The_camera_waits_5_s_after_the_battle_starts_and_then_eases_toward_the_creatures()
    {
        BeginStill(-5f, 5f);
        Place(_world.Enemy, 7f);
        var rest = RigPosition;
        var distance = Arena.childCamera!.LocalPosition.Z;

        // 3.8 s after Begin the camera is still waiting and 4.1 s after it has moved, so about one
        // second of the 5 has gone by when Begin returns.
        _world.Advance(3.8f);
        Assert.Equal(rest, RigPosition);
        Assert.Equal(distance, Arena.childCamera.LocalPosition.Z);
        _world.Advance(0.3f);

        Assert.NotEqual(rest, RigPosition);
        // The goal is 1, the midpoint of -5 and 7, so an X between the start and 1 shows easing
        // and not a jump.
        Assert.True(RigPosition.X > rest.X && RigPosition.X < 1f, "it eases part of the way in a few frames");
    }

    [Theory]
    [InlineData(GameStep.Draw, false)]
    [InlineData(GameStep.Load, false)]
    [InlineData(GameStep.End, true)]
    public void The_camera_follows_only_in_the_battle_and_end_steps(string step, bool follows)
    {
        // The midpoint of -5 and 6 is 0.5, which gives a following camera somewhere to go.
        BeginStill(-5f, 6f);
        _world.State.gameStep = step;
        var rest = RigPosition;

        _world.Advance(6f);

        Assert.Equal(follows, RigPosition != rest);
    }

    [Fact]
    public void After_the_clean_up_the_camera_and_its_distance_stay_where_they_are()
    {
        BeginStill(-5f, 5f);
        _world.Advance(6f);
        Arena.Clear();
        var (at, distance) = (RigPosition, Arena.childCamera!.LocalPosition.Z);

        _world.Advance(1f);

        Assert.Equal(at, RigPosition);
        Assert.Equal(distance, Arena.childCamera.LocalPosition.Z);
    }
}
