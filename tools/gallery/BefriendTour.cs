/*
 * Plays a series of meetings with cats on the field and photographs each outcome. Each meeting
 * follows the same path: Meet opens it, stroking fills it, Until waits for the message or the
 * choice, and the tour returns to the field map before the next one starts. The meetings share one
 * game, so what an earlier one leaves in the player's collection is still there for the later
 * ones.
 */
using Quillon.Network;

namespace Quillon.Tools;

/// <summary>Meeting cats: one that wants what the player lacks, one that is stroked and joins, and one that is given items.</summary>
sealed class BefriendTour() : Tour("befriend")
{
    const int Siamese = 6, Tin = 6, Collar = 8, Lucky = 12, Silvervine = 3, Taiyaki = 11, Koban = 12;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.OnTheField(options);
        var cat = game.RingForCat();

        // This Siamese is met before the collection is given any items. The later meetings with
        // the same kind reach the choice because Tin and Collar are there by then, so filling the
        // collection earlier would spoil this picture.
        var wanting = game.Meet(new FieldCat(Siamese, "none"));
        shoot(game.Seconds(3.5), "wants-items");
        game.Tap(wanting.View.closeButton).UntilScene(SceneNames.FieldMap);

        var stroked = game.Meet(cat);
        shoot(game.Seconds(0.5), "stroke-start");
        shoot(game.KeepStroking(stroked, seconds: 2.5), "stroking");
        game.LetGo(stroked).Stroke(stroked, seconds: 20);
        game.Until(() => stroked.View.IsCatMessageShown);
        shoot(game.Seconds(0.5), "befriended");
        game.UntilScene(SceneNames.FieldMap);

        var again = game.Meet(game.RingForCat());
        game.Stroke(again, seconds: 20).Until(() => again.View.IsCatMessageShown);
        // The handler is given a reply written here, so level 9 does not depend on what the server
        // would answer. MasterId is taken from the meeting itself so that the reply is about the
        // cat on show.
        again.OnGetSuccess(new ApiCatDataGet.Response
        {
            Exp = 0,
            GetCatData = new() { MasterId = again.dropCatMasterId, Level = 9, Exp = 2000 },
        });
        shoot(game.Seconds(0.8), "grew-a-level");
        game.UntilScene(SceneNames.FieldMap);

        var items = game.Get<PlayerData>().collectionList;
        // This fills only the game's own collection, keyed by master id, and sends nothing to the
        // server. The hand-over below is then photographed as failed.
        items[Tin] = new(new CollectionItem { MasterId = Tin, Num = 1 });
        items[Collar] = new(new CollectionItem { MasterId = Collar, Num = 2 });
        var giving = game.Meet(new FieldCat(Siamese, "refused"));
        game.Stroke(giving, seconds: 20).Until(() => giving.View.IsChoosing);
        shoot(game.Seconds(0.5), "hand-over");
        game.Tap("あげる");
        shoot(game.Seconds(1), "hand-over-failed");
        game.Tap(TextParameterTable.guiCommonOk).UntilScene(SceneNames.FieldMap);

        var refusing = game.Meet(new FieldCat(Siamese, "kept"));
        game.Stroke(refusing, seconds: 20).Until(() => refusing.View.IsChoosing);
        game.Tap("あげない");
        shoot(game.Seconds(0.5), "refused");
        game.UntilScene(SceneNames.FieldMap);

        foreach (var item in new[] { Silvervine, Taiyaki, Koban })
            items[item] = new(new CollectionItem { MasterId = item, Num = 1 });
        // The tour ends with the choice still open, and disposing of the game closes it.
        var lucky = game.Meet(new FieldCat(Lucky, "lucky"));
        game.Stroke(lucky, seconds: 20).Until(() => lucky.View.IsChoosing);
        shoot(game.Seconds(0.5), "hand-over-three");
    }
}
