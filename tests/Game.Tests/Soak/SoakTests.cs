using SketchArena.Game.Tests.Support;
using Xunit.Abstractions;

namespace SketchArena.Game.Tests.Soak;

/// <summary>
/// The game played level after level by a bot, the way a player does it: every error line, lost coin,
/// skipped level or unreadable save fails the run with the level and the step where it happened.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 100)]
    public void Levels_played_by_the_bot_keep_coin_level_log_and_save_sound(int seed, int levels)
    {
        using var bot = new SoakBot(seed);
        bot.Load();

        for (var i = 0; i < levels; i++)
        {
            bot.PlayLevel();
            if (i == levels / 2)
            {
                // An orderly exit and a second start on the same file, halfway.
                bot.Restart(seed + 100);
            }
        }

        output.WriteLine($"seed {seed}: {bot.LevelsPlayed} levels, {bot.Wins} won, {bot.Losses} lost, reached level {bot.State.level} with {bot.State.coin} coin, {bot.Saves} saves checked, {bot.FramesRun} frames, {bot.Errors.Count} error lines");
        output.WriteLine("variations: " + string.Join(", ", bot.Variations.OrderBy(v => v.Key).Select(v => $"{v.Key} {v.Value}")));
        Assert.Empty(bot.Errors);
        Assert.True(bot.Wins > 0 && bot.Losses > 0, "the bot both won and lost levels");
        Assert.All(["scribble", "reroll", "upgrade", "settings", "language", "idle"], v => Assert.True(bot.Variations.ContainsKey(v), $"no {v} was played"));
    }
}
