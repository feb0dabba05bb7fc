/*
 * Plays boosts through a driven game and reads their strength back with GetBuffParam, which gives
 * 100 for a type with no running boost. A boost enters either through OnUsedBuff or through the
 * saved time stamp string that a restart reads back. Each test builds its own game with no first
 * scene and moves the countdown on with game time.
 */
using Quillon.Cats;
using Quillon.Tools;

namespace Quillon.Tests.Cats;

public sealed class BoostTests
{
    [Fact]
    public void A_boost_counts_down_in_play_and_survives_a_restart_even_with_separators_in_its_name()
    {
        using var game = new GameDriver(new() { FirstScene = null });
        game.Get<BuffHandler>().OnUsedBuff(new Buff(3, "速さ, 2_倍", 1, 200, 25));
        game.Seconds(10.1);

        game.Restart().Step();
        var buffs = game.Get<BuffHandler>();
        Assert.Equal((200, 100), (buffs.GetBuffParam(1), buffs.GetBuffParam(2)));
        Assert.StartsWith("3_", game.Get<SaveData>().buffTimeStamp);
        // About 14.9 of the 25 seconds are left here; a restart that refilled the time would still
        // show 200.
        game.Seconds(20.1);
        Assert.Equal(100, buffs.GetBuffParam(1));
    }

    [Fact]
    public void Taking_a_boost_again_replaces_its_time_and_a_broken_saved_piece_is_skipped()
    {
        using var game = new GameDriver(new() { FirstScene = null });
        var save = game.Get<SaveData>();
        // The first piece cannot be read, and the last has no time left, so its 300 must not win
        // over the 150 between them.
        save.SetBuffTimeStamp("x_y, 4_B_1_150_40_True, 5_C_1_300_0_True");
        save.Save();
        game.Restart();
        var buffs = game.Get<BuffHandler>();
        game.Step();
        Assert.Equal(150, buffs.GetBuffParam(1));

        buffs.OnUsedBuff(new Buff(4, "B", 1, 150, 15));
        // 20.1 seconds lie between the new 15 and the saved 40, so a boost that kept or added up
        // its time would still be running.
        game.Seconds(20.1);
        Assert.Equal(100, buffs.GetBuffParam(1));
    }

    [Fact]
    public void A_boost_taken_with_no_time_counts_down_once_it_is_given_some()
    {
        using var game = new GameDriver(new() { FirstScene = null });
        var buffs = game.Get<BuffHandler>();
        buffs.OnUsedBuff(new Buff(6, "D", 1, 120, 0));
        Assert.Equal(100, buffs.GetBuffParam(1));

        buffs.OnUsedBuff(new Buff(6, "D", 1, 120, 10));
        Assert.Equal(120, buffs.GetBuffParam(1));
        game.Seconds(10.1);
        Assert.Equal(100, buffs.GetBuffParam(1));
    }
}
