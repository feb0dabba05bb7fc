using Quillon.Field;
using Quillon.Network;
using Solvane.Engine.UI;

namespace Quillon.Tools;

/// <summary>Ringing bells and tapping what stands on the field, as the player would.</summary>
public static class FieldObjectPlay
{
    static readonly Vector2[] Margins = [Vector2.Zero, new(3, 0), new(-3, 0), new(0, 3), new(0, -3)];

    static bool IsInView(Vector3 seen) => seen is { Z: > 0, X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height };

    extension(GameDriver game)
    {
        /// <summary>Waits until spots stand around the player, and gives the field's objects.</summary>
        public FieldSpawners UntilSpots()
        {
            var objects = game.Find<FieldSpawners>();
            game.Until(() => objects.Portals.Pool.activeInstances.Any(spot => spot.param != null), what: "live spots");
            return objects;
        }

        /// <summary>The live spots in view that stand nearest to the player, nearest first.</summary>
        public FieldPortalBehaviour[] NearestSpots(int count)
        {
            var objects = game.Find<FieldSpawners>();
            return [.. objects.Portals.Pool.activeInstances
                .Where(spot => spot.param != null && IsInView(objects.MainCamera.WorldToScreen(spot.Position)))
                .OrderBy(spot => spot.LocalPosition.LengthSquared())
                .Take(count)];
        }

        /// <summary>Rings the spot's bell with the server, as the spot screen does, and hands the reply to the player state.</summary>
        public GameDriver RingBell(PortalParameters spot)
        {
            var playerData = game.Get<PlayerData>();
            var rung = false;
            playerData.TouchedPortal = spot;
            game.Get<QLServer>().ApiFocusSpot(game.Find<FieldSpawners>(), spot.id, 100, reply =>
            {
                playerData.PortalFocusResult(reply, spot);
                spot.nextActiveTimeUtc = playerData.GetPortalForcusTime(spot.id);
                rung = true;
            });
            return game.Until(() => rung, what: "the bell's reply");
        }

        /// <summary>Taps the bell, rings it on its screen and waits until the field shows the video set with its balloon.</summary>
        public GameDriver RingOnItsScreen(FieldPortalBehaviour bell)
        {
            game.TapObject(bell).UntilScene(SceneNames.PortalTop).Seconds(0.6);
            game.TapAt(game.Find<Spots.NekorinView>().BellRect.Center).UntilScene(SceneNames.FieldMap).BackOnTheField();
            return game.Until(() => game.World.Find<FieldAdMovieBehaviour>()?.balloonCanvas.IsActive == true, what: "the balloon")
                .Seconds(0.5);
        }

        /// <summary>Rings the nearest bells in view, one after another, until the condition holds.</summary>
        public GameDriver RingUntil(Func<bool> condition)
        {
            foreach (var spot in game.NearestSpots(20))
            {
                if (condition())
                    return game;
                game.RingBell(spot.param!).Step();
            }
            return game.Until(condition, what: "the drops that the bells bring");
        }

        /// <summary>Lays a dropped item this many metres in front of a spot, as the field's camera sees it.</summary>
        public GameDriver LayBefore(FieldCollectionItemBehaviour item, FieldObjectBehaviour spot, float metres)
        {
            var camera = game.Find<FieldSpawners>().MainCamera;
            var toCamera = Vector3.Normalize(camera.Position with { Y = 0 } - spot.Position with { Y = 0 });
            var spotOfItem = item.LocalPosition - item.offset;
            item.Setup(item.dropId, item.portal!, spot.LocalPosition with { Y = 0 } + toCamera * metres - spotOfItem);
            return game.Step(2);
        }

        /// <summary>Puts the player this many metres beyond a spot, as the field's camera looks, so that the spot stands before the cat.</summary>
        public GameDriver StandBeyond(FieldPortalBehaviour spot, float metres)
        {
            var away = Vector3.Normalize(game.Find<FieldSpawners>().MainCamera.Forward with { Y = 0 });
            return game.GoTo(spot.param!.coordinate.GetShifted(away * metres));
        }

        /// <summary>Drags a finger this many degrees round the player's cat, which turns the view with it.</summary>
        public GameDriver TurnBy(float degrees)
        {
            const float Radius = 250;
            const int Steps = 12;
            var player = game.Find<FieldSpawners>().MainCamera.WorldToScreen(Vector3.Zero);
            var (centre, angle) = (new Vector2(player.X, player.Y), float.DegreesToRadians(degrees));
            return degrees == 0 ? game : game.Drag(Enumerable.Range(0, Steps + 1).Select(step =>
                centre + Radius * new Vector2(MathF.Cos(angle * step / Steps), MathF.Sin(angle * step / Steps))));
        }

        /// <summary>Opens the field's menu and taps the entry of that name, whose caption may break into two lines.</summary>
        public GameDriver OpenMenuEntry(string entry) =>
            game.Tap(FieldTexts.menu).Tap<Solvane.Engine.UI.Button>(button => button.Name == entry);

        /// <summary>Taps a field object where the field's camera shows its art, as near the middle of it as a tap reaches it.</summary>
        public GameDriver TapObject(FieldObjectBehaviour target) => game.TapPoint(target) is { } point
            ? game.TapAt(point)
            : throw new InvalidOperationException($"The field's camera does not show {target.Name} where it can be tapped.");

        /// <summary>
        /// Where a tap reaches the field object, or null where none does: it may be hidden, out of reach, or under the
        /// buttons and panels over the map.
        /// </summary>
        public Vector2? TapPoint(FieldObjectBehaviour target)
        {
            const int Steps = 8;
            var field = game.Find<FieldMapController>();
            var points =
                from canvas in target.FindInChildren<WorldCanvas>()
                where canvas.Layer == FieldLayers.FieldObject && !canvas.IgnoresPointer
                let area = canvas.VisibleRect
                where !area.IsEmpty
                from across in Enumerable.Range(0, Steps + 1)
                from up in Enumerable.Range(0, Steps + 1)
                let point = area.Min + area.Size * new Vector2(across, up) / Steps
                orderby Vector2.DistanceSquared(point, area.Center)
                select point;
            // Its art may move a little, as a present bobs, so the finger goes where a little beside reaches it too.
            bool Reaches(Vector2 point) => field.ObjectAt(point) == target && game.World.UI.HitTest(point)?.FindInParents<FieldTouch>() != null;
            return points.Cast<Vector2?>().FirstOrDefault(point =>
                Margins.All(margin => Reaches(point!.Value + margin)));
        }
    }
}
