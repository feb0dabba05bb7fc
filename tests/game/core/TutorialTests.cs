/*
 * Plays the tutorial that opens once the notice over the field is closed. Both tests start at the
 * notice and tap OK until TutorialUI is open; one then goes through the pages and a restart, the
 * other measures the arrows against the page shown. IsPage and Page pick the picture requests out
 * of the network's list and reduce them to page numbers.
 */
using Quillon.Network;
using Quillon.Tools;
using Quillon.UI;

namespace Quillon.Tests;

/// <summary>The first-run pages over the field.</summary>
public sealed class TutorialTests
{
    const string Pages = "/resources/tutorial_";
    const string Finish = "/api/player_tutorial/finish";

    [Fact]
    public void The_tutorial_shows_its_three_pages_once_and_a_late_picture_does_not_bring_it_back()
    {
        using var game = GameDriver.AtTheNotice();
        // The third picture is held back five seconds while the pages are tapped through and
        // closed; the six seconds after the close let it arrive at a closed tutorial.
        game.Network.Spoil($"{Pages}3.png", Faults.Delayed(5));
        var tutorial = game.Find<TutorialUI>();

        game.Tap(TextParameterTable.guiCommonOk).Until(() => tutorial.IsOpen);
        game.Tap(TextParameterTable.TutorialNextButtonText).Tap(TextParameterTable.TutorialNextButtonText);
        game.Tap(TextParameterTable.TutorialCloseButtonText).Seconds(6);

        Assert.False(tutorial.IsOpen);
        // Sorted, so the order of the requests does not matter, while a page fetched twice would
        // still lengthen the list.
        Assert.Equal(["1", "2", "3"], game.Network.Sent.Where(IsPage).Select(Page).Order());
        game.Until(() => game.Network.Count(Finish) == 1);
        Assert.Equal([1], game.Network.Sent.Last(sent => sent.Path == Finish).Decode<ApiSendTutorialFlags>().TutorialIds!);

        // The next start knows it is done: the notice closes on the bare field, and no page is fetched again.
        game.Restart().UntilField().Tap(TextParameterTable.guiCommonOk).Seconds(1);
        Assert.False(game.Find<TutorialUI>().IsOpen);
        Assert.Equal(3, game.Network.Sent.Count(IsPage));
    }

    [Fact]
    public void The_arrows_keep_within_the_width_of_the_pages()
    {
        using var game = GameDriver.AtTheNotice();
        var tutorial = game.Find<TutorialUI>();
        game.Tap(TextParameterTable.guiCommonOk).Until(() => tutorial.IsOpen);
        game.Tap(TextParameterTable.TutorialNextButtonText).Seconds(1);

        var page = tutorial.FindInChildren<RemotePicture>().First(picture => picture.IsShown).ScreenRect;
        var arrows = tutorial.FindInChildren<RaisedButton>().Where(button => button.IsShown && button.Name is Icons.Back or Icons.Forward).ToList();
        Assert.Equal(2, arrows.Count);
        // X is the left edge, so the arrow's own width comes off the upper bound: on a page at 100
        // that is 800 wide, an arrow of 60 may start from 100 to 840.
        Assert.All(arrows, button => Assert.InRange(button.ScreenRect.X, page.X, page.X + page.Width - button.ScreenRect.Width));
    }

    static bool IsPage(SentRequest request) => request.Path.Contains(Pages);

    /// <summary>
    /// Turns "/resources/tutorial_2.png" into "2". Callers filter with IsPage first, as the slice
    /// throws on a name shorter than the prefix.
    /// </summary>
    static string Page(SentRequest request) => Path.GetFileNameWithoutExtension(request.Path)["tutorial_".Length..];
}
