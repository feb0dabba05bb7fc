using System.Globalization;
using Quillon.Field;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>
/// A restless player on a bad network: taps, drags, the back key, walking, waiting and going to other screens, while
/// requests are late, lost, cut short or answered with errors. Each seed plays the same way every time.
/// </summary>
public sealed class RandomPlay(GameDriver game, int seed)
{
    /// <summary>How often each fault meets a request, out of a hundred.</summary>
    static readonly (int Percent, Func<Random, Fault> Make)[] Weather =
    [
        (8, chance => Faults.Delayed(chance.Next(1, 40))),
        (4, _ => Faults.Refused),
        (4, _ => Faults.ReplyLost),
        (4, _ => Faults.Garbled),
        (3, _ => Faults.Status(256)),
        (3, _ => Faults.Status(261)),
        (3, _ => Faults.Http(500)),
    ];

    readonly Random chance = new(seed);

    /// <summary>A frame of a phone that is busy elsewhere.</summary>
    static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(1.0 / 8);

    /// <summary>Every third seed speaks JSON with the server, and every fourth plays on long frames.</summary>
    public static GameOptions Options(int seed) => new()
    {
        Seed = seed,
        Arguments = seed % 3 == 0 ? ["--Network:requestSerializeMode=Json", "--Network:responseSerializeMode=Json"] : [],
        FrameTime = seed % 4 == 3 ? LongFrame : GameDriver.FrameTime,
    };

    /// <summary>What it did, to say how a failure came about.</summary>
    public List<string> Story { get; } = [];

    /// <summary>Plays the game from where it is, on a network that goes wrong at random.</summary>
    /// <exception cref="RandomPlayException">The game failed.</exception>
    public RandomPlay Play(int actions)
    {
        // Drawn from the request and the frame that sent it, and not from the order of arrival, which threads may change: like
        // requests of one frame share their fate. The hash is the same in every process, which the framework's own is not.
        game.Network.Weather = request => FaultFor(new Random(StableHash(
            string.Create(CultureInfo.InvariantCulture, $"{seed} {request.Path} {request.SentAt.Ticks}"))));
        Telling(() =>
        {
            for (var i = 0; i < actions; i++)
            {
                // A player who said yes to quitting comes back later.
                if (game.World.IsQuitting)
                {
                    Story.Add("start again after quitting");
                    game.Restart();
                }
                Act();
            }
        });
        return this;
    }

    /// <summary>Mends the network and plays on as a player who wants the field back: answers, goes back, starts the game again.</summary>
    /// <exception cref="RandomPlayException">The field did not come back, or does not work.</exception>
    public RandomPlay ReturnToWorkingField()
    {
        game.Network.Mend();
        Telling(ComeBack);
        return this;
    }

    void Telling(Action play)
    {
        try
        {
            play();
        }
        catch (Exception e) when (e is not RandomPlayException)
        {
            throw new RandomPlayException(Told(), e);
        }
    }

    void ComeBack()
    {
        const int MostTries = 40;
        const double SteadySeconds = 2;
        // A tap on a spot opens its screen only after the camera has flown to it: the field must stay.
        bool SteadyOnTheField()
        {
            if (!IsOnTheField())
                return false;
            game.Seconds(SteadySeconds);
            return IsOnTheField();
        }

        for (var tries = 0; !SteadyOnTheField(); tries++)
        {
            if (tries == MostTries)
            {
                throw new TimeoutException(
                    $"The field did not come back. Scenes: {string.Join(", ", game.World.Scenes.LoadedNames)}. " +
                    $"On the screen: {string.Join(" | ", game.Texts)}");
            }
            // A game on its way out, such as after the terms were declined, quits under the player's hand: it is started again.
            try
            {
                TryToGetBack(pressBack: tries % 2 == 0);
            }
            catch (TimeoutException) when (game.World.IsQuitting)
            {
                Story.Add("the game quit meanwhile");
            }
        }

        // The map glides after the player: it must have caught up before and after the walk.
        var gps = game.Get<GPSManager>();
        var location = game.Get<Desktop.SimulatedLocation>();
        // A fix holds single floats, as a phone's does: the map settles on the place as they round it.
        bool CaughtUp() => gps.current.GetDistanceFrom(new((float)location.Place.longitude, (float)location.Place.latitude)).Length() < 0.05;
        var start = game.Until(CaughtUp).Get<GPSManager>().current;
        game.Hold(3, Key.W).Until(CaughtUp);
        if (gps.current.GetDistanceFrom(start).Length() < 5)
            throw new TimeoutException(
                $"The player cannot walk on the field (steering {(game.Get<WalkSteering>().IsAllowed ? "allowed" : "refused")}, " +
                $"{(game.World.Input.Editing == null ? "no field editing" : "a text field editing")}).");

        // Far from where the network failed, the map must build itself again once the network is known to be sound.
        const float FarMetres = 1500;
        const double MapPatienceSeconds = 120;
        game.GoTo(location.Place.GetShifted(new(FarMetres, 0, 0)));
        game.Until(() => game.Get<FieldMapCache>().meshCache.Values.Any(
            tile => tile.tileRoot != null && tile.key == new Solvane.GeoJson.GeoTileCoord(tile.key.zoom, gps.current)),
            MapPatienceSeconds, "the map under the player");

        // A working field answers the server again: the shop is the screen that needs it most.
        var shop = FieldScreens.All.First(screen => screen.Name == "shop");
        shop.Open(game);
        shop.Close(game);
    }

    string Told() => $"Seed {seed}, after: {string.Join(", ", Story.TakeLast(15))}";

    /// <summary>The bare field is in front, where the player can walk and go to the other screens.</summary>
    /// <remarks>
    /// The field's own menu lies over the map without being an overlay: a sheet closed from it gives it back. A field that
    /// fades out is on its way to another scene, or to quitting.
    /// </remarks>
    public bool IsOnTheField() =>
        !game.World.IsQuitting && game.Scene == SceneNames.FieldMap && game.World.Scenes.LoadedNames.Last() == SceneNames.FieldMap
        && !game.Get<SceneManager>().isLoading && game.World.Find<LoadingScreen>() == null && !game.World.All<Overlay>().Any(IsOpen)
        && game.World.Find<FieldMapController>() is { Menus.onViewMap: true } && !game.Get<FadeManager>().isFaded;

    /// <param name="pressBack">False to tap the screen's own close button instead, as a player does when the key does nothing.</param>
    void TryToGetBack(bool pressBack)
    {

        if (game.World.IsQuitting || game.Sees("Couldn't login to server."))
        {
            Story.Add("start again");
            game.Restart();
        }
        else if (game.Texts.Contains("はじめる"))
            game.PassWelcome();
        else if (game.World.Find<EulaDialogUI>() is { } terms && IsOpen(terms))
        {
            // Terms that did not come are fetched again first: they cannot be agreed to unread.
            if (terms.FindInChildren<Button>().FirstOrDefault(button => button.Text == "もう一度読み込む" && Tappable(button)) is { } retry)
                TapAt(retry, "terms");
            else
                Tap(game.World.All<CheckBox>().Where(box => Tappable(box) && !box.IsOn).ToList<Widget>(), "terms").Tap("同意する");
        }
        else if (game.Scene == SceneNames.NewUser && game.World.Input.Editing == null && game.Sees(TextParameterTable.registerButton))
            game.EnterName();
        else if (game.Sees(TextParameterTable.quitConfirm))
        {
            // The player stays; a dialog on its way in or out takes no answer, and is waited for.
            if (game.World.All<Button>().Where(Tappable).LastOrDefault(button => button.Text == TextParameterTable.guiCommonNo) is { } stay)
                TapAt(stay, "answer");
        }
        else if (game.World.All<Button>().Where(Tappable).FirstOrDefault(IsAnswer) is { } answer)
            TapAt(answer, $"answer {answer.Text}");
        else if (!pressBack && game.World.All<Button>().Where(Tappable).LastOrDefault(IsCloseButton) is { } close)
            TapAt(close, "close");
        else if (game.Scene != SceneNames.StartUp || game.World.Scenes.LoadedNames.Count() > 1)
            Back();
        game.Seconds(3);
    }

    void Act()
    {
        switch (chance.Next(100))
        {
            case < 35 when game.World.All<Button>().Where(Tappable).ToList() is { Count: > 0 } buttons:
                TapAt(buttons[chance.Next(buttons.Count)], "tap");
                break;
            case < 50:
                var point = RandomPoint();
                Story.Add($"tap at {point}");
                game.TapAt(point);
                break;
            case < 60:
                var (from, to) = (RandomPoint(), RandomPoint());
                Story.Add($"drag {from} to {to}");
                game.Drag(from, to, frames: chance.Next(2, 20));
                break;
            case < 68:
                Back();
                break;
            case < 78:
                var (key, seconds) = (new[] { Key.W, Key.A, Key.S, Key.D }[chance.Next(4)], 0.5 + chance.NextDouble() * 4);
                Story.Add($"walk {key} {seconds:0.0} s");
                game.Hold(seconds, key, chance.Next(3) == 0 ? Key.Shift : key);
                break;
            case < 83 when game.World.Input.Editing != null:
                Story.Add("type");
                game.Type(new[] { "たま", "ねこ三毛猫", "", "0x", new string('あ', 40) }[chance.Next(5)]);
                break;
            case < 88 when IsOnTheField():
                var screen = FieldScreens.All[chance.Next(FieldScreens.All.Count)];
                Story.Add($"go to {screen.Name}");
                TryOnBadNetwork(() => screen.Open(game));
                break;
            case < 89:
                Story.Add("wheel");
                game.Wheel(RandomPoint(), chance.Next(-5, 6));
                break;
            case < 90 when chance.Next(3) == 0:
                Story.Add("close the game and start it again");
                game.Restart();
                break;
            default:
                var wait = chance.Next(4) == 0 ? 5 + chance.NextDouble() * 60 : chance.NextDouble() * 2;
                Story.Add($"wait {wait:0.0} s");
                game.Seconds(wait);
                break;
        }
    }

    // A screen that cannot get its data on this network may keep waiting: the player moves on.
    void TryOnBadNetwork(Action step)
    {
        try
        {
            step();
        }
        catch (TimeoutException) when (!game.World.IsQuitting)
        {
            Story.Add("gave up waiting");
        }
    }

    void Back()
    {
        Story.Add("back");
        game.Back();
    }

    void TapAt(Widget widget, string what)
    {
        Story.Add($"{what} {(widget as Button)?.Text ?? widget.Name}");
        game.TapAt(widget.VisibleRect.Center);
    }

    GameDriver Tap(List<Widget> widgets, string what)
    {
        if (widgets.Count > 0)
            TapAt(widgets[chance.Next(widgets.Count)], what);
        return game;
    }

    Vector2 RandomPoint() => new(chance.NextSingle() * Solvane.Engine.Screen.Size.X, chance.NextSingle() * Solvane.Engine.Screen.Size.Y);

    static Fault? FaultFor(Random weather)
    {
        var roll = weather.Next(100);
        foreach (var (percent, make) in Weather)
        {
            if ((roll -= percent) < 0)
                return make(weather);
        }
        return null;
    }

    /// <summary>FNV-1a, then mixed so that texts which differ in their last letter seed unlike sequences.</summary>
    static int StableHash(string text)
    {
        var hash = text.Aggregate(2166136261u, (hash, letter) => unchecked((hash ^ letter) * 16777619u));
        hash = unchecked((hash ^ (hash >> 16)) * 0x85EBCA6Bu);
        hash = unchecked((hash ^ (hash >> 13)) * 0xC2B2AE35u);
        return (int)(hash ^ (hash >> 16));
    }

    // A choice on the review form reads as a dialog's answer, and choosing it again leads nowhere.
    static bool IsAnswer(Button button) =>
        button.Text is "OK" or "はい" or "再試行" or "もう一度読み込む" or "戻る" or "閉じる" or TextParameterTable.TutorialNextButtonText
        && button.FindInParents<Spots.JudgementSelect>() == null;

    static bool IsCloseButton(Button button) => button.Name is Icons.Close or Icons.Back;

    static bool Tappable(Widget widget) => widget is { IsShown: true, IsInteractable: true, IsCovered: false } && !widget.IsDestroyed;

    static bool IsOpen(Overlay overlay) => !overlay.IsDestroyed && overlay.IsShown && (overlay.IsOpen || overlay.IsMoving);
}

/// <summary>The game failed under random play; the message tells the seed and the last things done.</summary>
public sealed class RandomPlayException(string message, Exception inner) : Exception($"{message}: {inner.Message}", inner);
