/*
 * Checks where the layout puts widgets, as rectangles of x, y, width and height on a 720 × 1280
 * screen, measured from the lower left corner. Show adds the tree and runs a frame, and AssertRect
 * compares the resulting ScreenRect with a small tolerance. Several tests then change a widget and
 * read again without a frame between, so the layout has to be up to date on reading.
 */
using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

public sealed class LayoutTests : UITest
{
    /// <summary>
    /// Offsets move from the anchor: at the top right, 720 - 10 - 100 is 610 and 1280 - 20 - 50 is
    /// 1210. Insets run left, top, right, bottom.
    /// </summary>
    [Fact]
    public void Anchors_pivot_scale_and_rotation_place_a_rectangle()
    {
        (Widget Widget, Rect Expected)[] cases =
        [
            (Block(100, 50), new(310, 615, 100, 50)),
            (Block(100, 50).At(Anchor.TopRight, -10, -20), new(610, 1210, 100, 50)),
            (new Widget().Fill(new Insets(10, 20, 30, 40)), new(10, 40, 680, 1220)),
            (new Widget().Tall(80).DockBottom(10), new(10, 10, 700, 80)),
            (Block(100, 50).At(Anchor.BottomLeft, 200, 200).With(it => it.Angle = 90), new(150, 200, 50, 100)),
            (Block(100, 50).At(Anchor.Top).With(it => it.Scale = 2), new(260, 1180, 200, 100)),
        ];

        Assert.All(cases, item => AssertRect(item.Expected, Show(item.Widget)));
    }

    /// <summary>
    /// Of 720, the fixed child takes 100 and two gaps 20; the remaining 600 is split 1:2 into 200
    /// and 400.
    /// </summary>
    [Fact]
    public void A_row_shares_its_spare_width_and_closes_up_when_a_child_goes()
    {
        var (first, one, two) = (Block(100, 40), new Widget().Flexible(), new Widget().Flexible(2).Aligned(Align.Stretch));
        Show(new Row(gap: 10) { first, one.Tall(20), two }.Padded(0, 5).DockBottom());
        AssertRect(new(110, 15, 200, 20), one);
        AssertRect(new(320, 5, 400, 40), two);

        // Scaling to nothing keeps the child's place in the row; only deactivating it gives up its
        // width and gap.
        first.Scale = 0;
        AssertRect(new(110, 15, 200, 20), one);

        first.Active = false;
        AssertRect(new(0, 5, 710 / 3f, 20), one);
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text()
    {
        var (label, below) = (new Label("ねこ") { FontSize = 20, LineHeight = 1.5f }, Block(10, 10));
        Show(new Column(gap: 5) { label, below }.Wide(100).At(Anchor.TopLeft));
        AssertRect(new(45, 1235, 10, 10), below);

        // Five letters fit a line, so eleven need three lines of 30: 1280 - 90 - 5 - 10 is 1175.
        label.Text = new string('猫', 11);
        AssertRect(new(45, 1175, 10, 10), below);
    }

    [Fact]
    public void In_an_overfull_row_the_text_gives_way_and_fixed_sizes_stay()
    {
        var (label, block) = (new Label(new string('猫', 60)).Lines(1), Block(200, 100));
        Show(new Row(gap: 20) { label, block }.DockBottom());

        AssertRect(new(520, 0, 200, 100), block);
        Assert.Equal(500, label.Size.X);
    }

    /// <summary>
    /// Columns are (720 - 2 × 30) / 3 = 220 wide. The tallest cell sets the row's height, and a
    /// cell without one of its own fills it.
    /// </summary>
    [Fact]
    public void A_grid_fills_equal_columns_row_by_row()
    {
        Widget[] cells = [new Widget().Tall(50), new Widget().Tall(80), new Widget(), new Widget().Tall(30)];
        Show(new Grid(columns: 3, gap: 30) { cells }.DockTop());

        AssertRect(new(500, 1200, 220, 80), cells[2]);
        AssertRect(new(0, 1140, 220, 30), cells[3]);
    }
}
