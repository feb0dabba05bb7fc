using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tests.Game;

/// <summary>The game's texts that carry tags show as their tags say, on the screen that shows them.</summary>
public sealed class TextMarkupTests
{
    const uint Ink = 0x4A3426;

    public enum Place
    {
        Approval,
        VideoBalloon,
    }

    // The letters in a colour tag stand in that colour, and the rest in ink, at the label's own size. The size that a tag
    // sets is tried on the shop's greetings.
    [Theory]
    [InlineData(Place.Approval, 8, 0xEB6664u)]
    [InlineData(Place.VideoBalloon, 7, 0xFF0000u)]
    public void A_tagged_text_shows_its_runs_in_the_colour_that_its_tags_set(Place place, int tagged, uint color)
    {
        using var game = place == Place.Approval ? new GameDriver() : GameDriver.OnTheField();
        var label = Show(game, place);

        var letters = label.DrawnLetters().ToList();
        Assert.Equal(tagged, letters.Count(letter => letter.Tagged));
        Assert.All(letters.Where(letter => letter.Tagged), letter => Assert.Equal(color, Rgb(letter.Color)));
        Assert.All(letters.Where(letter => !letter.Tagged), letter => Assert.Equal(Ink, Rgb(letter.Color)));
        Assert.Equal(TypeScale.Body, label.LaidOutSize!.Value, 0.01f);
    }

    static Label Show(GameDriver game, Place place)
    {
        if (place == Place.Approval)
        {
            game.Network.Spoil("/api/live_message/get", Faults.Edited<ApiLiveMessageList.Response>(reply => reply.ApprovalCount = 2));
            game.PassWelcome().AcceptTerms().EnterName().UntilField().Settled();
            game.Tap(game.Find<TextMessage>().approveNotifyBell).Seconds(0.5);
            return game.World.All<Label>().Single(label => label is { IsDestroyed: false, IsShown: true } && label.PlainText.Contains("承認されました"));
        }
        game.UntilSpots();
        game.RingOnItsScreen(game.NearestSpots(1)[0]);
        return game.Seconds(1).Find<FieldAdMovieBehaviour>().balloonCanvas.Text;
    }

    static uint Rgb(Color color) =>
        (uint)MathF.Round(color.R * 255) << 16 | (uint)MathF.Round(color.G * 255) << 8 | (uint)MathF.Round(color.B * 255);
}
