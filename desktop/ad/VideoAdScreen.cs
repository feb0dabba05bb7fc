/*
 * Plays the film by real time and reports how it went. Start notes the time and runs Play, which
 * waits out the five seconds, while Update draws the swing and the countdown from the same start
 * time. Skip, the back key and Play all lead to End, which emits Finished. Closed follows at once
 * after a skip, and otherwise when the player closes the screen.
 */
using System.Globalization;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;

namespace Quillon.Desktop;

/// <summary>
/// A short film that stands in for a phone's video advertisement: a bell that rings up coins for five seconds. It may be
/// skipped at any time; once it has played, it waits to be closed.
/// </summary>
public sealed class VideoAdScreen : Canvas
{
    public const float Seconds = 5;

    const float BellSide = 360;
    const float CoinSide = 72;
    const int Coins = 5;
    const float SwayDegrees = 12;

    readonly AndroidBackKey backKey;
    readonly Subject<Unit> started = new();
    readonly Subject<(float Seconds, bool Skipped)> finished = new();
    readonly Subject<Unit> closed = new();
    readonly Image bell = new Image("field/bell-ordinary.svg").Sized(BellSide, BellSide * 1.25f);
    readonly Gauge progress = new(color: Palette.Reward, height: Space.Small);
    readonly Label remaining = Labels.Strong().OnDark().Centered();
    readonly Label caption = Labels.Heading("鈴を鳴らして\nネコに会いに行こう！").OnDark().Centered().Lines(2);
    readonly PillButton skip = Buttons.Plain("スキップ");
    readonly PillButton close = Buttons.Primary("閉じる", Icons.Close);
    double startTime;
    bool isOver;

    public VideoAdScreen(AndroidBackKey backKey) : base(SortOrders.Desktop)
    {
        this.backKey = backKey;
        Add(new Backdrop(Palette.DarkSheet));
        Add(new Chip("広告").At(Anchor.TopLeft, Space.Side, -Space.Huge));
        Add(skip.At(Anchor.TopRight, -Space.Side, -Space.Huge + Space.Tiny));
        // Lies exactly where the skip button does, and stays hidden until End swaps the two.
        Add(close.At(Anchor.TopRight, -Space.Side, -Space.Huge + Space.Tiny).Hidden());
        Add(new Column(Space.Huge, Align.Center) { Film(), caption }.At(Anchor.Center, 0, Space.Huge));
        Add(new Column(Space.Small, Align.Stretch) { progress, remaining }.DockBottom(new(Space.Side, 0, Space.Side, 2 * Space.Huge)));
        bell.Pivot = Anchor.Top;
    }

    public Observable<Unit> Started => started;

    public Observable<(float Seconds, bool Skipped)> Finished => finished;

    public Observable<Unit> Closed => closed;

    protected override void Start()
    {
        Own(started);
        Own(finished);
        Own(closed);
        // The screen answers the back key itself, so the game's own handling is held off
        // meanwhile.
        Own(new AndroidBackKey.Suspend(backKey));
        skip.Clicked.Subscribe(this, () => End(skipped: true));
        close.Clicked.Subscribe(this, Close);
        World.Input.BackPressed.Subscribe(this, () =>
        {
            if (isOver)
                Close();
            else
                End(skipped: true);
        });
        // Must be set before Play runs: measured from 0, the film could count as over at once.
        startTime = World.Clock.RealTime;
        started.OnNext(Unit.Default);
        Run(Play());
    }

    protected override void Update()
    {
        var played = (float)(World.Clock.RealTime - startTime);
        // Makes 1.2 swings a second, up to 12 degrees either way. It goes on after the end, while
        // the screen waits to be closed.
        bell.Angle = SwayDegrees * MathF.Sin(played * MathF.Tau * 1.2f);
        if (isOver)
            return;
        progress.Value = played / Seconds;
        // Rounded up, so 4.2 seconds left show as 5, and 0 appears only when the time is up. A
        // frame as late as 6.5 seconds gives -1, hence the floor of 0 below.
        var left = (int)MathF.Ceiling(Seconds - played);
        remaining.Text = string.Create(CultureInfo.InvariantCulture, $"あと{Math.Max(left, 0)}秒");
    }

    Widget Film()
    {
        var stage = new Widget { Width = BellSide * 1.6f, Height = BellSide * 1.4f };
        stage.Add(bell.At(Anchor.Top));
        for (var i = 0; i < Coins; i++)
        {
            // Integer division makes the coin with i = 2 the middle one: the offsets run from
            // -187.2 to 187.2 in steps of 93.6.
            var coin = stage.Add(new Image("rewards/coin.svg") { Scale = 0 }.Sized(CoinSide).At(Anchor.Bottom, (i - Coins / 2) * CoinSide * 1.3f, 0));
            coin.Sequence()
                .Append(coin.ScaleTo(1, 0.3f).Eased(Ease.OutBack).After(0.4f + i * 0.25f))
                .Append(coin.AnchorYTo(CoinSide, 0.35f).Eased(Ease.OutQuad))
                .Append(coin.AnchorYTo(0, 0.35f).Eased(Ease.OutBounce))
                .Loop();
        }
        return stage;
    }

    Routine Play()
    {
        yield return Wait.Until(() => World.Clock.RealTime - startTime >= Seconds);
        End(skipped: false);
    }

    void End(bool skipped)
    {
        // Whichever comes first, a skip or the end of Play, decides the outcome; the other then
        // does nothing.
        if (isOver)
            return;
        isOver = true;
        progress.Value = 1;
        remaining.Text = skipped ? "" : "視聴ありがとうございました";
        (skip.Active, close.Active) = (false, true);
        finished.OnNext(((float)(World.Clock.RealTime - startTime), skipped));
        if (skipped)
            Close();
    }

    void Close()
    {
        // Emitted before Destroy, since the screen owns the subject that carries it.
        closed.OnNext(Unit.Default);
        Destroy();
    }
}
