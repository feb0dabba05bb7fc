/*
 * Plays overlays, lists, built-in art, pictures and the widget sheet in a world that only moves
 * when a test steps it. A test shows widgets on the canvas, taps them, and lets time pass with
 * Step or Seconds before it looks, because opening, closing and redrawing are not done at once.
 * Widgets made with Logging write their name into Log when tapped, so the order and the gaps in
 * Log tell which taps got through.
 */
using Quillon.Tests.Engine;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tests.Theme;

public sealed class ThemeTests() : UITest(new Assets(typeof(Icons).Assembly))
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_overlay_covers_its_canvas_only_while_it_is_open_and_answers_once(bool isSheet)
    {
        var answer = Logging("answer");
        Overlay overlay = isSheet ? new BottomSheet("題") { Content = answer } : new Dialog { Content = answer };
        answer.Clicked.Subscribe(answer, () => overlay.Close());
        var corner = new Vector2(10, 1270);
        Canvas.SortOrder = SortOrders.Desktop;
        // The button behind is large enough to lie under the corner, so a tap there is logged
        // unless the overlay takes it.
        Show(Logging("behind", 2000));
        Show(overlay);
        // The overlay is on the canvas but not open yet, so this tap must reach the button behind.
        Tap(corner);

        // The interrupted closing must not hide it when its time is up.
        overlay.Open();
        test.Step();
        overlay.Close();
        test.Step();
        overlay.Open();
        test.Seconds(1);
        Tap(corner);
        // The first tap logs and starts the closing; the second comes while the overlay is still
        // closing and must log nothing.
        Tap(answer);
        Tap(answer);
        test.Seconds(1);
        Tap(corner);

        Assert.Equal(["behind", "answer", "behind"], Log);
        Assert.False(overlay.IsOpen || overlay.IsMoving || answer.IsShown);
    }

    [Fact]
    public void An_open_dialog_dims_and_holds_off_what_its_layer_put_over_it_but_not_tips_or_higher_layers()
    {
        // Gives each widget a canvas of its own, so that only the sort order decides what the
        // dialog covers.
        void Layer(int order, Widget content, bool ignoresPointer = false) =>
            test.Add(new Canvas(order) { IgnoresPointer = ignoresPointer }).Add(content);
        var (exit, alert, ok) = (Logging("exit"), Logging("alert"), Logging("ok"));
        var tip = new Box(Color.Black).Sized(100);
        Layer(SortOrders.Scene + 25, exit.At(Anchor.TopRight));
        Layer(SortOrders.Scene + 30, tip.At(Anchor.TopLeft), ignoresPointer: true);
        Layer(SortOrders.Alert, alert.At(Anchor.BottomLeft));
        // The dialog sits at Scene + 20, below exit at + 25 and tip at + 30. Opening it must still
        // cover exit, but not tip, whose canvas ignores the pointer, nor alert, which belongs to
        // another layer.
        var dialog = Show(new Dialog(SortOrders.Scene + 20) { Content = ok });
        ok.Clicked.Subscribe(ok, () => dialog.Close());

        dialog.Open();
        test.Seconds(1);
        Assert.True(exit.IsCovered);
        Assert.False(tip.IsCovered || alert.IsCovered);
        Tap(exit.ScreenRect.Center);
        Tap(alert);
        Tap(ok);
        test.Seconds(1);
        // Exit was silent while covered, so its only entry comes from this tap, after the dialog
        // has closed.
        Tap(exit);

        Assert.Equal(["alert", "ok", "exit"], Log);
    }

    [Fact]
    public void A_dismissed_dialog_is_destroyed_even_if_it_is_closed_again_meanwhile()
    {
        var dialog = Show(new Dialog());
        dialog.Open();

        // Dismissing takes time, so Close arrives while it is under way and must not cancel the
        // destruction at its end.
        dialog.Dismiss();
        dialog.Close();
        test.Seconds(1);

        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void A_dialog_with_too_much_text_keeps_its_button_on_the_screen()
    {
        var (ok, scroll) = (Buttons.Primary("OK"), new ScrollView(Labels.Body(new string('猫', 2000))));
        Show(new Dialog { Title = "題", Content = new Column(Space.Large) { scroll, ok } }).Open();
        test.Seconds(1);

        Assert.Equal(ok.ScreenRect, ok.VisibleRect);
        // A positive scroll range proves that the text really was too long; without it the test
        // would pass with nothing squeezed.
        Assert.True(scroll.MaxOffset.Y > 0 && !ok.IsCovered);
    }

    [Fact]
    public void A_list_is_loading_then_empty_or_filled()
    {
        var list = Show(new ScrollList("なし") { IsLoading = true });
        var spinner = list.FindInChildren<Spinner>().Single();
        Assert.Equal((true, false), (spinner.IsShown, list.Empty.IsShown));

        // An empty result ends the loading as well as a filled one does, and brings up the notice
        // for an empty list.
        list.Show([]);
        test.Step();
        Assert.Equal((false, true), (spinner.IsShown, list.Empty.IsShown));

        // The card is added straight to Items, without another Show, and the notice must go all
        // the same.
        list.Items.Add(new Card());
        test.Step();
        Assert.Equal((false, false), (spinner.IsShown, list.Empty.IsShown));
    }

    [Fact]
    public void Built_in_art_is_drawn_for_the_window_and_drawn_again_when_the_window_changes()
    {
        var icon = Show(new Image(Icons.Bell));
        var iconSize = icon.Texture!.Size;
        var place = icon.ScreenRect;
        int PixelsAcross((int, int) window)
        {
            test.World.PixelSize = window;
            // The pixel itself is not needed: reading it draws a frame at the new window size, and
            // the width is read after the step that follows.
            PixelAt(Vector2.Zero);
            test.Step();
            return icon.Texture!.Width;
        }

        // The screen is 720 by 1280 units, so 540 pixels across are 0.75 pixels a unit, doubled to
        // 1.5; 1080 across give 1.5, doubled to 3. An icon of 50 units would get 75 and 150
        // pixels.
        var small = PixelsAcross((540, 960));
        var large = PixelsAcross((1080, 1920));
        // Small art has twice the window's pixels; a wide window shows the screen only as high as it is.
        Assert.Equal((MathF.Ceiling(iconSize.X * 1.5f), MathF.Ceiling(iconSize.X * 3)), (small, large));
        // At 1000 by 960 the height decides: 960 / 1280 is 0.75 again, hence the small width. Size
        // and place are in units and must not move with the pixels.
        Assert.Equal(small, PixelsAcross((1000, 960)));
        Assert.Equal(iconSize, icon.Texture.Size);
        AssertRect(place, icon);
    }

    [Fact]
    public void Art_in_the_world_is_drawn_larger_only_while_it_is_seen_from_close_by()
    {
        // A window of 72 by 128 pixels onto 128 metres of ground: the screen's density is its smallest step, a quarter.
        using var offscreen = new Solvane.Engine.Platform.OffscreenRenderer(72, 128);
        test.World.PixelSize = (72, 128);
        // The camera looks straight down and sees 64 metres to either side of its centre in
        // height, which makes one pixel a metre.
        test.Add(new Camera { LocalPosition = new(0, 100, 0), LocalEulerAngles = new(90, 0, 0), OrthographicSize = 64 });
        var post = test.Add(new WorldCanvas(100, 100, metresPerUnit: 1));
        var bell = post.Add(new Image(Icons.Bell).Fill());
        var sizes = new List<int>();
        foreach (var metresPerUnit in new[] { 1, 0.2f, 0.01f, 1 })
        {
            post.MetresPerUnit = metresPerUnit;
            test.Step();
            offscreen.Screenshot(test.World).Dispose();
            sizes.Add(bell.Texture!.Width);
        }

        // A hundred metres are four times the screen; twenty are less than the screen but more than half of it, so the larger
        // art stays; a metre is nearly nothing.
        var onScreen = test.World.Assets.Texture(Icons.Bell).Width;
        // Double is the largest step seen here, even at four times the screen. The last entry
        // shows that the larger art comes back after it was given up.
        Assert.Equal([2 * onScreen, 2 * onScreen, onScreen, 2 * onScreen], sizes);
    }

    [Fact]
    public void A_picture_disposes_only_the_textures_that_it_took()
    {
        using var lent = Texture.Paint(1, 1, _ => { });
        using var taken = Texture.Paint(1, 1, _ => { });
        var picture = Show(new Picture());

        picture.Show(lent);
        picture.Take(taken);
        // Taking the texture already held must not dispose it as if it were the one being
        // replaced.
        picture.Take(taken);
        Assert.False(taken.IsDisposed || picture.IsLoading);

        // Null stands for a picture that could not be had: it marks the failure and releases the
        // taken texture. The lent one was replaced earlier and stays alive, since its lender
        // disposes it.
        picture.Take(null);
        Assert.Equal((false, true, true), (lent.IsDisposed, taken.IsDisposed, picture.HasFailed));
    }

    [Fact]
    public void Every_control_of_the_widget_sheet_is_large_and_within_reach() => Assert.All(WidgetSheet.Screens, screen =>
    {
        // The screens share one canvas, so the one before must go or its buttons could cover the
        // next.
        Canvas.DestroyChildren();
        var root = Show(screen.Create());
        test.Seconds(0.5);
        // Full alpha in the middle shows that the screen has drawn an opaque ground.
        Assert.Equal(255, PixelAt(Screen.Center).A);

        foreach (var button in root.FindInChildren<Button>().Where(button => button.IsActive && !button.IgnoresPointer))
        {
            // A button further down a list is clipped until it is scrolled to, and would wrongly
            // count as hidden.
            button.ScrollIntoView();
            Assert.True(button.IsShown && !button.IsCovered, button.Text);
            Assert.True(button.Size is { X: >= Space.Target, Y: >= Space.Target }, button.Text);
        }
    });
}
