/*
 * Puts three widgets in one place and lets the exchange status choose between them.
 * SwitchButtonImage derives the three active flags from one value, so at most one widget is
 * active, and then stops or starts the turning icon to match. Presses leave through Clicked, and
 * nothing here acts on them.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>The main view's exchange button, and what stands in its place while no exchange is possible.</summary>
sealed class ExchangeButton : Widget
{
    const float TurnSeconds = 2;

    readonly Button button = Buttons.Primary("ゼルコインに交換", Icons.Exchange).Fill();
    readonly Icon spinner = new(Icons.Refresh);
    readonly Row exchanging;
    readonly Row maintenance = Plate(new Icon(Icons.Settings), "メンテナンス中");
    Tween? spinning;

    public ExchangeButton()
    {
        exchanging = Plate(spinner, "交換中");
        Add([button, exchanging, maintenance]);
    }

    public Observable<Unit> Clicked => button.Clicked;

    public void SwitchButtonImage(ExchangeStatusEnum status)
    {
        button.Active = status == ExchangeStatusEnum.CanExchange;
        exchanging.Active = status == ExchangeStatusEnum.Exchanging;
        maintenance.Active = status == ExchangeStatusEnum.Maintenance;
        // Comes before any new start, since a second Exchanging in a row would otherwise overwrite
        // the reference to a tween that still loops.
        KillExchangingAniamtion();
        if (exchanging.Active)
            AnimateExchaningButton();
    }

    static Row Plate(Icon icon, string text) =>
        new Row(Space.Small, justify: Align.Center) { icon, Labels.Heading(text) }
            .Backed(Palette.Hairline, Box.Round).With(plate => plate.MinSize = new(Space.Target + Space.Tiny)).Hidden();

    /// <summary>
    /// One full turn in two seconds, at an even speed so that the loop shows no seam.
    /// </summary>
    void AnimateExchaningButton() => spinning = spinner.RotateTo(new(0, 0, -360), TurnSeconds).Eased(Ease.Linear).Loop();

    void KillExchangingAniamtion()
    {
        spinning?.Kill();
        // The tween can be stopped in mid-turn, and the next one should set out from upright.
        spinner.Angle = 0;
    }
}
