using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

/// <summary>Kana and kanji are one em wide, so a box measures in characters.</summary>
public sealed class TextLayoutTests : UITest
{
    const float Em = 20;

    static readonly TextStyle Plain = new() { Size = Em, LineHeight = 1 };
    static readonly TextStyle Tagged = Plain with { Markup = true };

    [Theory]
    [InlineData("あいうえおかき", "あいうえ|おかき")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("あいうえおーっ」", "あいうえ|おーっ」")]
    [InlineData("あいうえショップ", "あいうえ|ショップ")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいうえ12345円", "あいうえ|12345円")]
    [InlineData("calico tabby", "calico |tabby")]
    [InlineData("ーーーーーーー", "ーーーーー|ーー")]
    [InlineData("あ\n\nい\n", "あ||い|")]
    public void Lines_break_where_Japanese_allows(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, Plain, new(5 * Em, 1000)).Lines));

    // What a line holds is a word or a phrase: kana after kanji, a particle, a counter, お before kanji, and a question with its mark.
    [Theory]
    [InlineData("ねこまつりのスポットをめぐる", 13, false, "ねこまつりのスポットを|めぐる")]
    [InlineData("ねこまつりのスポットを3か所めぐる", 13, false, "ねこまつりのスポットを|3か所めぐる")]
    [InlineData("これはネコスポットとして適切ですか？", 16, false, "これはネコスポットとして|適切ですか？")]
    [InlineData("しばらくお待ちください。", 10, false, "しばらく|お待ちください。")]
    [InlineData("手紙をお送りします", 7, false, "手紙を|お送りします")]
    [InlineData("あいうえおかきくけこさし", 10, false, "あいうえおかきくけ|こさし")]
    [InlineData("あいうえおかきくけこさしすせ", 10, false, "あいうえおかきくけこ|さしすせ")]
    [InlineData("あいうえおかきくけこさしすせ", 10, true, "あいうえおかき|くけこさしすせ")]
    [InlineData("ネコスポットを申請する\nあいうえおかきくけこさ", 8, true, "ネコスポットを|申請する|あいうえおか|きくけこさ")]
    [InlineData("あいうえおかきくけこ。", 10, true, "あいうえおか|きくけこ。")]
    [InlineData("あいうえお\nか", 10, true, "あいうえお|か")]
    public void Lines_end_between_phrases_leave_no_letter_alone_and_centred_ones_balance(string text, int ems, bool centred, string lines)
    {
        var style = Plain with { Align = centred ? TextAlign.Center : TextAlign.Left };
        var layout = new TextLayout(text, style, new(ems * Em, 1000));

        Assert.Equal(lines, string.Join('|', layout.Lines));
    }

    // A name or a quoted word is often a run of its own, in a colour or bold. Where the width breaks the line, the run's
    // edge may not leave the particle or a closing mark after it at the head of a line.
    [Theory]
    [InlineData("<b>カレー</b>をたべる", 3)]
    [InlineData("「<b>ねこ缶</b>」をあげる", 5)]
    [InlineData("<color=red>ゴールド</color>がもらえる<b>スポット</b>にいく", 4)]
    [InlineData("<b>12345</b>のネコ", 5)]
    public void No_line_that_the_width_breaks_begins_with_a_particle_or_closing_mark_whatever_markup_stands_before_it(string text, int ems)
    {
        var layout = new TextLayout(text, Tagged, new(ems * Em, 1000));

        Assert.True(layout.Lines.Count() > 1);
        Assert.DoesNotContain(layout.Lines.Skip(1), line => line.Length > 0 && "をにがのは」ー".Contains(line[0]));
        Assert.DoesNotContain(true, layout.AfterNewline);
    }

    // The game's own texts put a newline before a particle where the words after it are meant to stand on a line of their
    // own: under an achievement's name, under a cat's list of wants, under a link's words. Each stays where it is written.
    [Theory]
    [InlineData("ご近所めぐり\nを達成しました")]
    [InlineData("ねこ缶を1つ\n<color=red>鈴の首輪</color>を1つ\nをくれたら一緒に行くからまた探してね")]
    [InlineData(TextParameterTable.rankingPrizePanelNotification)]
    [InlineData("<color=red>ネコ</color>\n」を見た\n\nまた")]
    public void A_newline_of_the_text_breaks_the_line_where_it_stands_before_a_particle_too(string text)
    {
        var layout = new TextLayout(text, Tagged, new(40 * Em, 1000));

        Assert.Equal(new Label(text).WithMarkup().PlainText.Split('\n'), layout.Lines);
        Assert.Equal(layout.Lines.Select((_, i) => i > 0), layout.AfterNewline);
    }

    [Theory]
    [InlineData("あいうえお", 1, 0, 1, "あいうえお")]
    [InlineData("あいうえおか", 1, 0, 0.825f, "あいうえおか")]
    [InlineData("あいうえおかきくけこ", 1, 0, 0.7f, "あいうえおか…")]
    [InlineData("あいうえおかきくけこさし", 2, 0, 0.825f, "あいうえおか|きくけこさし")]
    [InlineData("あいうえおかきくけこさしすせそ", 2, 0, 0.7f, "あいうえおかき|くけこさしす…")]
    [InlineData("あい\nうえ", 1, 0, 1, "あい…")]
    [InlineData("あいうえおかきくけこ", 1, 0.9f * Em, 0.9f, "あいうえ…")]
    [InlineData("あいうえおかきくけこ", 1, 0.83f * Em, 0.83f, "あいうえお…")]
    [InlineData("<size=15>あいうえおかきく</size>", 1, 14, 14 / 15f, "あいうえおか…")]
    [InlineData("あいうえおか", 1, 2 * Em, 1, "あいうえ…")]
    public void Overflowing_text_shrinks_first_but_not_below_its_least_size_and_then_ends_in_an_ellipsis(
        string text, int maxLines, float minSize, float scale, string lines)
    {
        var layout = new TextLayout(text, Tagged with { MaxLines = maxLines, MinSize = minSize }, new(5 * Em, 1000));

        Assert.Equal(lines, string.Join('|', layout.Lines));
        Assert.Equal(scale, layout.Scale, 0.001f);
        Assert.True(layout.SmallestLetter >= Math.Min(minSize, 15) - 0.001f);
    }

    [Theory]
    [InlineData("<color=red>赤</color><size=30>大</size>", "赤大")]
    [InlineData("1 < 2 <3 (>_<)", "1 < 2 <3 (>_<)")]
    [InlineData("<<b>猫", "<猫")]
    [InlineData("<size=big><color=#12><script>", "<size=big><color=#12><script>")]
    [InlineData("</color></size>猫", "猫")]
    public void Only_known_tags_are_markup_and_only_when_asked_for(string text, string shown)
    {
        Assert.Equal(shown, new Label(text).WithMarkup().PlainText);
        Assert.Equal(text, string.Concat(new TextLayout(text, Plain, new(1000)).Lines));
    }

    [Fact]
    public void Tags_nest_and_set_colour_size_and_alignment()
    {
        const string Text = "<color=\"#EB6664\">あ<size=40><color=#00FF0080>い</color></size>う</color>え\n<align=right>お</align>";
        var layout = new TextLayout(Text, Tagged, new(200));
        var letters = layout.Placed().Where(item => !item.Letter.IsNewline).ToList();

        Assert.Equal([0xFFEB6664, 0x8000FF00, 0xFFEB6664, null, null], letters.Select(item => (uint?)item.Letter.Color));
        Assert.Equal([0, 20, 60, 80, 180], letters.Select(item => MathF.Round(item.Position.X)));
        Assert.Equal(60, layout.Size.Y);
    }

    [Fact]
    public void A_label_reports_the_height_it_would_like_and_how_much_fits()
    {
        var label = Show(new Label(new string('猫', 23)) { FontSize = Em, LineHeight = 1 }.Sized(5 * Em, 2 * Em));

        Assert.Equal((5 * Em, 10), (label.PreferredHeight, label.VisibleCharacters));
    }
}
