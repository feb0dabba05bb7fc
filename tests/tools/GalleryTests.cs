using Quillon.Tools;
using Quillon.UI;

namespace Quillon.Tests.Tools;

/// <summary>What every screen of the gallery must show, checked at each of its pictures.</summary>
public class GalleryTests
{
    public static TheoryData<string> Tours => [.. Gallery.Tours.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void No_text_on_any_screen_is_smaller_than_the_smallest_type(string tour)
    {
        const float Rounding = 0.05f;
        var small = new List<string>();

        Gallery.Tours.Single(it => it.Name == tour).Walk(new GameOptions(), (game, picture) => small.AddRange(
            game.TextSizes.Where(text => text.Size < TypeScale.Caption - Rounding).Select(text => $"{picture}: \"{text.Text}\" at {text.Size:0.0}")));

        Assert.Empty(small);
    }
}
