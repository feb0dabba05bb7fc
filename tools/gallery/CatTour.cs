/*
 * Draws cats on a bare canvas in a world without a scene and photographs three layouts in turn: a
 * grid of coats in motion, a grid of icons, and one coat at falling sizes. The page stays
 * throughout, while the first two layouts are destroyed to make room for the next. Cats come from
 * Dress, which only starts their loading, so a layout of cats waits until all are dressed before
 * its pictures are taken.
 */
using Quillon.Cats;
using Quillon.UI;
using Solvane.Engine.UI;
using static Quillon.Cats.NekoUnit.AnimationType;

namespace Quillon.Tools;

/// <summary>The cats themselves: every coat large and small, in each of their motions.</summary>
sealed class CatTour() : Tour("cats")
{
    /// <summary>
    /// Also the highest master id drawn, as the ids run from 1 to this number. In four columns that
    /// makes three rows.
    /// </summary>
    const int Coats = 12;
    /// <summary>
    /// JumpRoom comes to 90, so a cat and the margin above it take 240 in height.
    /// </summary>
    const float GridCat = 150;

    // A cat that jumps for joy rises well above where it stands, as the screens that show it leave room for.
    const float JumpRoom = 0.6f * GridCat;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = new GameDriver(options with { FirstScene = null });
        var page = game.World.Keep(new Canvas(SortOrders.Scene) { new Backdrop(Palette.Paper) });
        var grid = page.Add(new Grid(columns: 4, Space.Small).Fill(new Insets(Space.Side)));
        // ToList matters: a lazy query would create and add twelve new cats each time it was
        // enumerated.
        var cats = Enumerable.Range(1, Coats).Select(id => Dress(game, grid, id, GridCat)).ToList();
        cats.ForEach(cat => cat.Margin = new(Top: JumpRoom));
        game.Until(() => cats.TrueForAll(cat => cat.IsDressed));
        (NekoUnit.AnimationType Motion, string Name)[] motions = [(WAIT, "wait"), (WALK, "walk"), (JOY, "joy")];
        foreach (var (motion, name) in motions)
        {
            cats.ForEach(cat => cat.SetMotion(motion, isLoop: true));
            shoot(game.Seconds(0.45), name);
        }
        // The same waiting motion as above, but played once instead of looped.
        cats.ForEach(cat => cat.SetMotion(WAIT, isLoop: false));
        shoot(game.Seconds(0.4), "content");
        grid.Destroy();

        var icons = page.Add(new Grid(columns: 4, Space.Small).Fill(new Insets(Space.Side)));
        foreach (var id in Enumerable.Range(1, Coats))
        {
            icons.Add(new CatIcon(game.Get<CatArt>()).Sized(150)).Show(id);
            // Each coat's silhouette follows its icon, so a row of four holds two coats and the 24
            // icons fill six rows.
            icons.Add(new CatIcon(game.Get<CatArt>()).Sized(150)).Show(id, asSilhouette: true);
        }
        shoot(game.Seconds(0.3), "icons");
        icons.Destroy();

        var big = page.Add(new Column(Space.Large, Align.Center, Align.Center).Fill(new Insets(Space.Side)));
        var small = new Row(Space.Medium, Align.End);
        // The largest cat joins the column here, before the row of smaller ones is added, and so
        // comes first.
        var sizes = new List<NekoUnit> { Dress(game, big, 1, 480) };
        big.Add(small);
        sizes.AddRange(new[] { 220f, 110, 55, 28 }.Select(size => Dress(game, small, 1, size)));
        game.Until(() => sizes.TrueForAll(cat => cat.IsDressed));
        shoot(game.Seconds(0.3), "sizes");
    }

    /// <summary>
    /// The cat is returned while LoadCharacter may still be running. Callers must step the game
    /// until IsDressed before they rely on its looks.
    /// </summary>
    static NekoUnit Dress(GameDriver game, Widget parent, int masterId, float height)
    {
        var cat = parent.Add(game.Get<Factory<NekoUnit>>().Create().Tall(height));
        cat.Run(cat.LoadCharacter(masterId));
        return cat;
    }
}
