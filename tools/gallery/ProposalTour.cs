/*
 * Takes one proposal from the explanation to the thanks, with a picture at each step. On the way
 * it turns back at the discard warning, sends a name that is too long, meets a server error and
 * then a slow reply. All of it happens on the same PortalRequest screen, so each detour has to
 * return to a known form before the next begins.
 */
using Quillon.Desktop;
using Quillon.Spots;

namespace Quillon.Tools;

/// <summary>Proposing a spot: each step, the pin, the warnings, the tags and the thanks.</summary>
sealed class ProposalTour() : Tour("proposal")
{
    const double Settling = 0.8;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = StartPlay.OnTheField(options).UntilMapLoaded().StartProposal();
        Shoot("explanation");
        game.Tap(TextParameterTable.takePhotoButton).Find<PhotoSheet>();
        Shoot("camera");
        game.Tap<PhotoSheet.SampleButton>(sample => sample.Picture.Texture != null);
        var screen = game.Find<PortalRequest>();
        // The name form is waited for, since choosing a sample picture leads to it and the next
        // steps type into it.
        game.Until(() => screen.View.titleFormPanel.IsShown);
        Shoot("name-empty");
        game.Tap(screen.View.portalNameInput).Type("ゆうやけ公園のベンチ");
        Shoot("name");
        game.Tap(screen.View.NameNext).Tap(screen.View.portalDescriptionInput).Type("夕方になると、ねこたちがひなたぼっこに集まるベンチです。");
        Shoot("description");
        game.Tap(screen.View.DescriptionNext);
        Shoot("editor");
        var pin = screen.portalEditCoordinate.coordinateImageTransform;
        var from = pin.VisibleRect.Center;
        // Drags the pin 20 metres to the right: metres times UnitsPerMetre gives the distance on
        // the screen, and the vertical part is zero.
        game.Drag(from, from + new Vector2(20 * PortalRequestEditCoordinate.UnitsPerMetre, 0));
        Shoot("editor-moved");
        game.Tap(TextParameterTable.guiCommonOk);
        Shoot("position");
        game.Tap(screen.View.CoordNext);
        Shoot("confirmation");

        game.Back().Back().Back();
        Shoot("discard-warning");
        game.Tap(TextParameterTable.guiCommonNo);

        // The tag window is opened directly, with no tags and a callback that does nothing, so the
        // proposal itself takes nothing from it.
        screen.tagWindow.Show([], _ => { });
        Shoot("tags");
        screen.tagWindow.Close();

        // Walks the whole form again with a long name, through the pin's OK and up to the request
        // button.
        game.Until(() => screen.View.titleFormPanel.IsShown).Tap(screen.View.portalNameInput).Type("とても長い名前のネコスポットです、ほんとうに")
            .Tap(screen.View.NameNext).Tap(screen.View.DescriptionNext).Tap(TextParameterTable.guiCommonOk).Tap(screen.View.CoordNext)
            .Tap(screen.View.requestButton);
        Shoot("too-long");
        game.Tap(TextParameterTable.guiCommonClose).Tap(screen.View.RequestBack).Tap(screen.View.CoordBack).Tap(screen.View.DescriptionBack);
        // Fill puts the short name back before the form is walked forward once more, so the sends
        // below get past the name check.
        game.Until(() => screen.View.titleFormPanel.IsShown).Fill(screen.View.portalNameInput, "ゆうやけ公園のベンチ")
            .Tap(screen.View.NameNext).Tap(screen.View.DescriptionNext).Tap(TextParameterTable.guiCommonOk).Tap(screen.View.CoordNext);

        game.Network.Spoil("/api/portal_request/create", Faults.Http(500));
        game.Tap(screen.View.requestButton);
        Shoot("send-error");
        game.Tap(TextParameterTable.guiCommonOk);
        // Three seconds of delay outlast the 0.8 of settling, so the picture catches the request
        // still under way.
        game.Network.Spoil("/api/portal_request/create", Faults.Delayed(3));
        game.Tap(screen.View.requestButton);
        Shoot("sending");
        game.Until(() => screen.completePanel.IsOpen);
        Shoot("sent");

        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }
}
