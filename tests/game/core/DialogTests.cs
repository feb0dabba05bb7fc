/*
 * Tests dialogs and tips in a bare world, without the game. The constructor adds a back key and a
 * tip balloon on a canvas; the tests then move time forward with the world's steps and look at
 * which callbacks ran or whether the tip is still shown.
 */
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;

namespace Quillon.Tests;

/// <summary>The message dialog's answers and the tip balloon's timing.</summary>
public sealed class DialogTests : IDisposable
{
    readonly TestWorld world = new();
    readonly AndroidBackKey backKey;
    readonly TipsView tips = new();

    public DialogTests()
    {
        backKey = world.Add(new AndroidBackKey());
        world.Add(new Canvas()).Add(tips);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_question_answered_either_way_leaves_the_back_key_alone(bool confirm)
    {
        var (confirmed, cancelled, earlier) = (0, 0, 0);
        // Registered before the dialog, so it gets the key only once the dialog has let go of it.
        backKey.Register(world.Add(new Node()), () => earlier++);
        var dialog = world.Add(new TextDialogUI(backKey));
        dialog.Initialize("お知らせ", "よろしいでしょうか？", () => confirmed++, () => cancelled++);

        world.Seconds(0.3);
        if (confirm)
            Tap(dialog.FindInChildren<Button>().Single(button => button.IsShown && button.Text == TextParameterTable.guiCommonOk));
        else
            backKey.Press();
        // When the dialog was cancelled by the back key, this is the second press. It must reach
        // the earlier handler in both cases, so a dialog that kept its registration would leave
        // earlier at 0.
        backKey.Press();

        Assert.Equal((confirm ? 1 : 0, confirm ? 0 : 1, 1), (confirmed, cancelled, earlier));
    }

    /// <summary>
    /// Press and release fall in separate steps, so the world handles one before the other arrives.
    /// </summary>
    void Tap(Widget widget)
    {
        var point = widget.VisibleRect.Center;
        world.World.Input.PointerDown(point);
        world.Step();
        world.World.Input.PointerUp(point);
        world.Step();
    }

    [Fact]
    public void A_timed_tip_closes_after_three_seconds_when_given_no_time()
    {
        tips.ShowWithTimer("ネコスポットに近づこう", time: 0);
        // The tip is already shown, so this call changes neither its text nor its end: it closes
        // between 2.8 and 3.2 seconds, not after 10.
        tips.ShowWithTimer("別の話", time: 10);
        Assert.Equal("ネコスポットに近づこう", tips.Text);

        world.Seconds(2.8);
        Assert.True(tips.OnShow);
        world.Seconds(0.4);
        Assert.False(tips.OnShow);
    }

    /// <summary>
    /// A count of 0 still plays: that tip ends between 9 and 11 seconds, and a count of 2 between
    /// 19 and 21.
    /// </summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(2, 21)]
    public void A_scrolling_tip_closes_when_its_last_pass_ends(int loopCount, double seconds)
    {
        tips.ShowWithTimerAndAnimation("ゴールドゲット", time: 0, loopCount);
        world.Seconds(seconds - 2);
        Assert.True(tips.OnShow);
        world.Seconds(2);
        Assert.False(tips.OnShow);
    }

    [Fact]
    public void An_endless_tip_scrolls_until_closed_and_a_shown_tip_only_takes_new_text()
    {
        // A negative count means no end. Unlike ShowWithTimer, Show replaces the text of a tip
        // that is already up.
        tips.ShowWithAnimation("ずっと流れる", loopCount: -5);
        world.Seconds(35);
        Assert.True(tips.OnShow);

        tips.Show("新しい話");
        Assert.Equal("新しい話", tips.Text);
        tips.Close();
        Assert.False(tips.OnShow);
        // Time runs on after closing, to show that the interrupted scrolling does not bring the
        // tip back.
        world.Seconds(12);
        Assert.False(tips.OnShow);
    }
}
