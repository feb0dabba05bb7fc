/*
 * Checks text editing through the same input a player gives: typed text, key chords, pointer,
 * clipboard and unfinished compositions. Editing shows a field, logs the end of its edit and taps
 * it to start one; Type sends text and runs a frame. The text host's InputArea tells where the
 * caret is, and is null while no field accepts typing.
 */
using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

public sealed class TextFieldTests : UITest
{
    MemoryTextHost Host => (MemoryTextHost)Input.TextHost;

    /// <summary>
    /// The star marks where the caret ended up. A letter outside the 16-bit range, or one with a
    /// combining mark, is passed and deleted as a whole.
    /// </summary>
    [Theory]
    [InlineData("ねこ", "Left", "ね★こ")]
    [InlineData("ねこ", "Backspace Backspace Backspace", "★")]
    [InlineData("ねこ", "Home Delete End", "こ★")]
    [InlineData("三毛猫", "Shift+Left Shift+Left", "三★")]
    [InlineData("三毛猫", "Control+A Left", "★三毛猫")]
    [InlineData("三毛猫", "Shift+Left Control+X Home Control+V Control+V", "猫猫★三毛")]
    [InlineData("ね𠮷か\u3099", "Backspace Left", "ね★𠮷")]
    [InlineData("あい\nう", "Up", "あ★い\nう")]
    [InlineData("あい\nう", "Up End Enter", "あい\n★\nう")]
    public void Keys_move_the_caret_and_edit(string typed, string chords, string expected)
    {
        var field = Editing(new TextField(lines: 3));

        // No frame runs here, so the text and the first chord arrive together and must be handled
        // in that order.
        Input.Type(typed);
        foreach (var chord in chords.Split(' '))
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        Type("★");

        Assert.Equal(expected, field.Text);
    }

    /// <summary>
    /// The limit counts UTF-16 units: the last letter of the second case needs two, where one is
    /// left, and is dropped whole. Line breaks and tabs go before the cut, or the third case would
    /// lose its c.
    /// </summary>
    [Theory]
    [InlineData("あいうえお", "あいうえ")]
    [InlineData("あいう𠮷", "あいう")]
    [InlineData("a\r\nb\tc", "abc")]
    public void A_paste_is_cut_to_the_limit_and_to_one_line(string pasted, string expected)
    {
        var field = Editing(new TextField { Limit = 4 });
        Input.Clipboard = pasted;

        Press(Key.Control, Key.V);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_read_only_field_can_be_selected_with_the_pointer_and_copied_but_not_changed()
    {
        var field = Show(new TextField { Text = "あいうえお", FontSize = 20, IsReadOnly = true });

        // Letters are 20 wide, so dragging from 22 to 62 selects the second and third.
        Drag(field.ScreenRect.Min + new Vector2(22, 10), new(20, 0), steps: 2);
        Press(Key.Control, Key.X);
        Press(Key.Backspace);
        Type("猫");

        Assert.Equal(("あいうえお", "いう", null), (field.Text, Input.Clipboard, Host.InputArea));
    }

    [Fact]
    public void A_composition_shows_at_the_caret_and_keeps_the_keys_until_it_is_committed()
    {
        var field = Editing(new TextField { FontSize = 20, Limit = 3, Placeholder = "なまえ" });
        Input.BackPressed.Subscribe(field, () => Log.Add("back"));
        field.Changed.Subscribe(field, Log.Add);
        var start = Host.InputArea!.Value.X;

        // Four letters exceed the limit of 3, which does not hold back a composition; they move
        // the caret by 4 × 20 = 80.
        Input.Compose("みけねこ");
        Press(Key.Escape, Key.Enter, Key.Backspace);
        Assert.Equal(start + 80, Host.InputArea!.Value.X, 0.1f);
        Assert.Empty(Log);

        // Committed text replaces the composition, and the keys work again: Escape now ends the
        // edit and also counts as back.
        Type("三毛猫");
        Press(Key.Escape);
        Assert.Equal(["三毛猫", "ended 三毛猫", "back"], Log);
        Assert.Null(Host.InputArea);
    }

    [Fact]
    public void The_edit_ends_with_its_unfinished_input_before_the_click_that_ended_it()
    {
        var field = Editing(new TextField());
        var send = Show(Logging("send").At(Anchor.Bottom).With(button => button.Interactable = false));
        // The button can be clicked only once the edit has ended, so the click is logged only if
        // the tap ends the edit first.
        field.EditEnded.Subscribe(field, () => send.Interactable = true);

        Input.Compose("ねこ");
        Tap(send);

        Assert.Equal(["ended ねこ", "send"], Log);
    }

    [Fact]
    public void The_edit_ends_once_on_Enter_on_another_field_and_when_the_field_goes_away()
    {
        Action<TextField>[] endings =
        [
            _ => Press(Key.Enter),
            _ => Tap(Show(new TextField().At(Anchor.Top))),
            field => field.Scale = 0,
            field => field.Active = false,
            field => field.Interactable = false,
        ];

        Assert.All(endings, end =>
        {
            Log.Clear();
            var field = Editing(new TextField { Text = "猫" });
            end(field);
            test.Step(frames: 2);
            // Shows that the field no longer listens and that its end is not reported a second
            // time.
            Type("犬");
            Assert.Equal(["ended 猫"], Log);
            Assert.Equal("猫", field.Text);
        });
    }

    [Fact]
    public void Typing_steers_nothing_else_until_the_field_is_destroyed()
    {
        var field = Editing(new TextField());
        Input.KeyDown(Key.W);
        test.Step();
        Assert.False(Input.IsHeld(Key.W));

        // W is still down, so it counts as held as soon as no field claims the keyboard.
        field.Destroy();
        test.Step();

        Assert.Equal((true, null), (Input.IsHeld(Key.W), Host.InputArea));
    }

    [Fact]
    public void Long_text_scrolls_to_keep_the_caret_in_the_field()
    {
        var field = Editing(new TextField().Padded(10));

        Type(new string('猫', 50));

        // Fifty letters are far wider than the field, so without scrolling the caret would lie
        // outside it.
        Assert.True(field.ScreenRect.Contains(Host.InputArea!.Value.Center));
    }

    TextField Editing(TextField field)
    {
        // Subscribed before the tap, and ahead of a test's own handlers, so the end is logged
        // before they act.
        field.EditEnded.Subscribe(field, text => Log.Add($"ended {text}"));
        Tap(Show(field));
        return field;
    }

    void Type(string text)
    {
        Input.Type(text);
        test.Step();
    }
}
