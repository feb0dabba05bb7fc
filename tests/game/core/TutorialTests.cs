using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;
using Quillon.UI;

namespace Quillon.Tests;

/// <summary>The first-run pages over the field.</summary>
public sealed class TutorialTests
{
    const string Pages = "/resources/tutorial_";

    [Fact]
    public void The_tutorial_shows_its_three_pages_once_and_a_late_picture_does_not_bring_it_back()
    {
        using var game = StartPlay.OnTheField();
        // The field has shown its own tutorial on the way here; only what follows counts.
        var earlier = game.Network.Sent.Count;
        IEnumerable<SentRequest> Since() => game.Network.Sent.Skip(earlier);
        game.Get<PlayerData>().TutorialFlags = [];
        game.Network.Spoil($"{Pages}3.png", Faults.Delayed(5));
        var tutorial = game.Find<FieldMapController>().Add(game.Get<Factory<TutorialUI>>().Create());

        tutorial.Show();
        game.Until(() => tutorial.IsOpen);
        game.Tap(TextParameterTable.TutorialNextButtonText).Tap(TextParameterTable.TutorialNextButtonText);
        game.Tap(TextParameterTable.TutorialCloseButtonText).Seconds(6);

        Assert.False(tutorial.IsOpen);
        Assert.Equal(["1", "2", "3"], Since().Where(sent => sent.Path.Contains(Pages)).Select(Page).Order());
        game.Until(() => Since().Count(sent => sent.Path.Contains("/api/player_tutorial/finish")) == 1);
        Assert.Equal([1], Since().Last(sent => sent.Path == "/api/player_tutorial/finish").Decode<ApiSendTutorialFlags>().TutorialIds!);

        tutorial.Show();
        game.Seconds(1);
        Assert.Equal(3, Since().Count(sent => sent.Path.Contains(Pages)));
    }

    [Fact]
    public void The_arrows_keep_within_the_width_of_the_pages()
    {
        using var game = StartPlay.OnTheField();
        game.Get<PlayerData>().TutorialFlags = [];
        var tutorial = game.Find<FieldMapController>().Add(game.Get<Factory<TutorialUI>>().Create());

        tutorial.Show();
        game.Until(() => tutorial.IsOpen).Tap(TextParameterTable.TutorialNextButtonText).Seconds(1);

        var page = tutorial.FindInChildren<RemotePicture>().First(picture => picture.IsShown).ScreenRect;
        var arrows = tutorial.FindInChildren<RaisedButton>().Where(button => button.IsShown && button.Name is Icons.Back or Icons.Forward).ToList();
        Assert.Equal(2, arrows.Count);
        Assert.All(arrows, button => Assert.InRange(button.ScreenRect.X, page.X, page.X + page.Width - button.ScreenRect.Width));
    }

    static string Page(SentRequest request) => Path.GetFileNameWithoutExtension(request.Path)["tutorial_".Length..];
}
