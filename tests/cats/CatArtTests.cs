/*
 * Walks the cat master list of a running game and checks that CatArt can supply every picture and
 * motion for every id in it.
 */
using Quillon.Cats;
using Quillon.MasterData;
using Quillon.Tools;

namespace Quillon.Tests.Cats;

public sealed class CatArtTests
{
    [Fact]
    public void Every_cat_that_the_server_knows_has_its_body_its_motions_an_icon_and_a_silhouette()
    {
        using var game = GameDriver.OnTheField();
        var art = game.Get<CatArt>();
        var cats = game.Get<CatDataMaster>().list;

        // Assert.All passes on an empty list, so a master list that failed to load has to be
        // caught first.
        Assert.NotEmpty(cats);
        Assert.All(cats, cat =>
        {
            Assert.Equal(3, art.Template(cat.MasterId)?.Motions.Count);
            Assert.Equal(2, art.BodyTextures(cat.MasterId).Count);
            Assert.NotNull(art.Icon(cat.MasterId));
            Assert.NotNull(art.Silhouette(cat.MasterId));
        });
    }
}
