/*
 * Checks the defaults of the reward, cost and reward presentation types by comparing short
 * constructor calls with the values spelled out, relying on equality by content for the first two.
 */
using SketchArena.Game.Tables;

namespace SketchArena.Game.Tests.Tables;

public sealed class RecordTests
{
    [Fact]
    public void Rewards_and_costs_made_from_a_type_alone_hold_id_0_and_value_1()
    {
        Assert.Equal(new EarnDb("Coin", 0, 1), new EarnDb(EarnType.Coin));
        Assert.Equal(new UnlockDb("Ad", 0, 1), new UnlockDb(UnlockType.Ad));
    }

    [Fact]
    public void Reward_presentation_made_without_arguments_holds_three_empty_texts()
    {
        var info = new EarnInfo();

        Assert.Equal(("", "", ""), (info.Name, info.Icon, info.Desc));
    }
}
