using Quillon.Cats;
using Quillon.Network;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>Meeting cats: bringing one out with a bell, opening its screen as the field does, and stroking it.</summary>
public static class CatPlay
{
    /// <summary>A bell that the game places by itself, which the server lets ring anywhere.</summary>
    const long StraySpot = 9_999_999;

    /// <summary>Logical units a second: a quick back and forth over the cat, as a hand does it with a mouse.</summary>
    public const float BriskStroke = 1200;

    extension(GameDriver game)
    {
        /// <summary>Rings a bell until it brings a cat; the first ring of a new player always does.</summary>
        public FieldCat RingForCat()
        {
            var reply = game.Ring();
            while (string.IsNullOrEmpty(reply.DropCatId))
                reply = game.Ring();
            return new FieldCat(reply.DropCatMasterId, reply.DropCatId);
        }

        /// <summary>Rings a bell with stamina to spare, and picks up what it brings when that is an item.</summary>
        public ApiSpotFocus.Response Ring()
        {
            var server = game.Get<QLServer>();
            var owner = game.World.Keep(new Node());
            ApiSpotFocus.Response? reply = null;
            server.ApiStaminaRecover(owner, _ => server.ApiFocusSpot(owner, StraySpot, BuffHandler.Neutral, ring => reply = ring));
            game.Until(() => reply != null);
            if (string.IsNullOrEmpty(reply!.DropCatId))
            {
                var picked = false;
                server.ApiSendCollectionGet(owner, reply.DropCollectionId ?? "", BuffHandler.Neutral, item =>
                {
                    game.Get<PlayerData>().SetCollectionItem(item.GetCollectionData!, item.Exp);
                    picked = true;
                });
                game.Until(() => picked);
            }
            owner.Destroy();
            game.BackOnTheField();
            return reply;
        }

        /// <summary>
        /// Waits until the bare field is on top and has counted the experience brought to it, closing the level-up screen
        /// that this may bring.
        /// </summary>
        public GameDriver BackOnTheField()
        {
            var (playerData, scenes) = (game.Get<PlayerData>(), game.Get<SceneManager>());

            // The field counts the experience and asks for the level-up screen in one go, so no change under way means
            // that no level-up is still to come.
            game.Until(
                () => !scenes.isLoading && (game.Scene == SceneNames.LevelUp || (game.Scene == SceneNames.FieldMap && playerData.dropExp == 0)),
                what: "the field to count the experience");
            if (game.Scene == SceneNames.LevelUp)
                game.Tap(TextParameterTable.guiCommonOk).UntilScene(SceneNames.FieldMap);
            return game;
        }

        /// <summary>Taps the cat as the field does, and waits until its screen stands.</summary>
        public CatGetManager Meet(FieldCat cat)
        {
            game.Get<PlayerData>().TouchedCat = cat;
            game.Get<SceneManager>().LoadSceneAdditive(SceneNames.NekoGet);
            game.UntilScene(SceneNames.NekoGet);
            var screen = game.Find<CatGetManager>();
            game.Until(() => screen.View.Cat.IsDressed);
            return screen;
        }

        /// <summary>Strokes back and forth over the cat for so many seconds, or until it has had enough.</summary>
        public GameDriver Stroke(CatGetManager screen, double seconds, float speed = BriskStroke) =>
            game.Drag(StrokePath(screen, seconds, speed).TakeWhile(_ => screen.Game.OnPlay));

        /// <summary>Strokes without letting go at the end, so that what the cat does meanwhile can be seen.</summary>
        public GameDriver KeepStroking(CatGetManager screen, double seconds, float speed = BriskStroke)
        {
            var path = StrokePath(screen, seconds, speed);
            game.World.Input.PointerDown(path[0]);
            foreach (var point in path.Skip(1))
            {
                game.World.Input.PointerMove(point);
                game.Step();
            }
            return game;
        }

        /// <summary>Lets go of the cat.</summary>
        public GameDriver LetGo(CatGetManager screen)
        {
            game.World.Input.PointerUp(screen.Game.tiggerRange.ScreenRect.Center);
            return game.Step();
        }
    }

    static List<Vector2> StrokePath(CatGetManager screen, double seconds, float speed)
    {
        var area = screen.Game.tiggerRange.ScreenRect;
        var reach = area.Width * 0.4f;
        var perFrame = speed / Screen.FramesPerSecond;
        var (along, heading) = (0f, 1);
        var path = new List<Vector2>();
        for (var i = 0; i <= seconds * Screen.FramesPerSecond; i++)
        {
            path.Add(area.Center + new Vector2(along, 0));
            along += heading * perFrame;
            if (Math.Abs(along) > reach)
                (along, heading) = (heading * reach, -heading);
        }
        return path;
    }
}

/// <summary>A cat on the field as the befriending screen sees it.</summary>
public sealed class FieldCat(int masterId, string dropId) : IFieldCat
{
    public int MasterID => masterId;

    public string DropID => dropId;

    public bool IsDestroyed { get; set; }
}
