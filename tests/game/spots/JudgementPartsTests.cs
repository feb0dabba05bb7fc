/*
 * Checks three parts of the judging screens on their own: the loading overlay with its tags, the
 * answer buttons of a question, and the size of a photo frame. The first two are added to a small
 * world that is stepped once before use and disposed after each test; the last is plain
 * arithmetic.
 */
using Quillon.Spots;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tests.Game.Spots;

public sealed class JudgementPartsTests : IDisposable
{
    readonly TestWorld world = new(new Assets(typeof(Icons).Assembly));

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_overlay_shows_while_any_tag_is_held_and_a_reset_hides_it()
    {
        var panels = world.Add(new JudgementDialogManager(new Widget()));
        world.Step();

        panels.addLoading(DialogTag.createMap);
        panels.addLoading(DialogTag.createMap);
        panels.addLoading(DialogTag.dataload);
        // Tags are held once and not counted, so one removal undoes both additions of createMap.
        panels.removeLoading(DialogTag.createMap);
        Assert.Equal([DialogTag.dataload], panels.HeldTags);
        Assert.True(panels.IsLoadingShown);

        panels.resetAllDialog();
        Assert.False(panels.IsLoadingShown);
        panels.addLoading(DialogTag.sendJudgement);
        Assert.True(panels.IsLoadingShown);

        // Removing a tag that is not held, such as deny, does no harm, and the overlay goes with
        // the last held one.
        panels.removeLoading(DialogTag.dataload);
        panels.removeLoading(DialogTag.sendJudgement);
        panels.removeLoading(DialogTag.deny);
        Assert.False(panels.IsLoadingShown);
    }

    [Fact]
    public void An_answer_colours_its_own_button_only_and_a_reset_clears_them_all()
    {
        var question = world.Add(new Canvas()).Add(new JudgementSelect("?"));
        var changes = 0;
        question.OnValueChanged.Subscribe(question, () => changes++);
        world.Step();

        question.AnswerButtons[2].Click();
        question.AnswerButtons[0].Click();

        // The second click replaces the first answer, and each click reports a change; the grade
        // is the index of the button.
        Assert.Equal((0, 2), (question.grade, changes));
        Assert.NotEqual(Palette.Card, question.AnswerButtons[0].Color);
        Assert.All(question.AnswerButtons.Skip(1), button => Assert.Equal(Palette.Card, button.Color));

        question.ResetGrade();
        Assert.Equal(JudgementSelect.Unanswered, question.grade);
        Assert.All(question.AnswerButtons, button => Assert.Equal(Palette.Card, button.Color));
    }

    /// <summary>
    /// At height 480 a 1200 by 900 photo is 480 × 1200 / 900 = 640 wide, which just fills the
    /// allowed width.
    /// </summary>
    [Fact]
    public void A_photo_frame_keeps_the_photo_s_proportions_within_the_room() =>
        Assert.Equal(new Vector2(640, 480), PortalView.FrameFor(new(1200, 900), height: 480, maxWidth: 640));
}
