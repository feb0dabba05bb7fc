/*
 * Plays a spot proposal through the real screens: photo, name and description, position, sending,
 * and leaving by button or back key. The constructor starts on the field, writes a picture file
 * for the photo sheet and collects what ProposalSender announces. Open has to come first, as it
 * sets the screen that the later steps read; TakePhoto and Fill follow in that order, and Fill
 * ends with the position editor open. Faults on the create request and the count of such requests
 * show whether, and how often, a proposal was sent.
 */
using Quillon.Desktop;
using Quillon.Network;
using Quillon.Spots;
using Quillon.Tools;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Tests.Game.Spots;

public sealed class ProposalTests : IDisposable
{
    const string Create = "/api/portal_request/create";
    const string Name = "ゆうやけ公園のベンチ";
    const string Description = "夕方になると、ねこたちがひなたぼっこに集まるベンチです。";

    readonly GameDriver game = StartPlay.OnTheField();
    readonly string photoPath;
    readonly List<Portal> proposed = [];
    /// <summary>
    /// Null until Open has run, and replaced by each further Open, so after a second one it means
    /// the new screen.
    /// </summary>
    PortalRequest screen = null!;

    public ProposalTests()
    {
        photoPath = Path.Join(game.DataFolder, "bench.png");
        using var photo = Texture.Paint(900, 600, canvas => canvas.Clear(new SkiaSharp.SKColor(0xFFE4EBC8)));
        File.WriteAllBytes(photoPath, photo.EncodePng());
        // Listens to the sender and not to a screen, so a proposal is still noticed after its
        // screen has been left.
        game.Get<ProposalSender>().Proposed.Subscribe(proposed.Add);
    }

    Coordinate Center => game.Get<PlayerData>().centerCoord;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_proposal_arrives_where_the_pin_was_dragged_with_its_photo_and_texts()
    {
        var tickets = game.Player.numPortalTicket;
        // The blanks round the name must be gone from what is sent.
        Open().TakePhoto().Fill("  " + Name + " ", Description);
        var pin = screen.portalEditCoordinate.coordinateImageTransform;
        var from = pin.VisibleRect.Center;
        // Twenty metres east and ten north, turned into the editor's units; the check below allows
        // 1.5 metres either way.
        game.Drag(from, from + new Vector2(20, 10) * PortalRequestEditCoordinate.UnitsPerMetre);
        game.Tap(TextParameterTable.guiCommonOk).Tap(screen.View.CoordNext).Tap(screen.View.requestButton);
        game.Until(() => screen.completePanel.IsOpen);

        var sent = game.Network.Sent.Last(request => request.Path.EndsWith(Create)).Decode<ApiPortalRequestCreate_ByteArray>();
        var arrived = Assert.Single(proposed);
        var offset = new Coordinate(arrived.Longitude, arrived.Latitude).GetDistanceFrom(Center);
        Assert.InRange(offset.X, 18.5f, 21.5f);
        Assert.InRange(offset.Z, 8.5f, 11.5f);
        // The latitude passes through a float on its way, so the expected value is rounded the
        // same way.
        Assert.Equal((double)(float)screen.coord.latitude, sent.Latitude);
        Assert.Equal((Name, Description, 100), (sent.PortalName, sent.Description, sent.Score));
        Assert.Empty(sent.CategoryTagIds!);
        // FF D8 opens a JPEG file, so the PNG that was dropped has been encoded anew.
        Assert.Equal([0xFF, 0xD8], sent.ImageData![..2]);
        Assert.Equal(tickets - 1, game.Player.numPortalTicket);

        // The answer came while the field was unloaded; the proposal stands on it all the same, as the player's own.
        game.Tap(TextParameterTable.guiCommonClose).UntilScene(SceneNames.FieldMap);
        var reviews = game.Find<Quillon.Field.FieldSpawners>().Reviews.Pool.activeInstances;
        Assert.Contains(reviews, spot => spot.param?.id == arrived.Id && spot.isOwner);
    }

    /// <summary>
    /// In UTF-8 each of these letters takes three bytes: 20 letters make 60 bytes and pass, 21 make
    /// 63 and do not; for the description 375 pass and 378 do not. Where both are too long, the
    /// message is about the name.
    /// </summary>
    [Theory]
    [InlineData(20, 0, null)]
    [InlineData(21, 0, TextParameterTable.tooLongCatSpotName)]
    [InlineData(21, 200, TextParameterTable.tooLongCatSpotName)]
    [InlineData(1, 125, null)]
    [InlineData(1, 126, TextParameterTable.tooLongCatSpotDescription)]
    public void Texts_are_measured_in_bytes_the_name_first(int nameLetters, int descriptionLetters, string? refusal)
    {
        Open().TakePhoto().Fill(new string('ね', nameLetters), new string('こ', descriptionLetters));
        game.Tap(TextParameterTable.guiCommonOk).Tap(screen.View.CoordNext).Tap(screen.View.requestButton).Seconds(1);

        Assert.Equal(refusal != null, screen.failedPanel.IsOpen);
        Assert.Equal(refusal ?? TextParameterTable.portalRequestCompleted, refusal == null ? screen.completePanel.Message : screen.failedPanel.Message);
        // A refused text is stopped on the screen and sends no request.
        Assert.Equal(refusal == null ? 1 : 0, game.Network.Count(Create));
        if (refusal == null)
            return;
        game.Tap(TextParameterTable.guiCommonClose).Seconds(0.5);
        Assert.False(screen.failedPanel.IsOpen);
    }

    [Theory]
    [InlineData("lost in transport")]
    [InlineData("server busy")]
    public void A_failed_send_ends_on_a_screen_that_can_send_again_and_a_resent_one_is_awaited(string story)
    {
        // Only the first request fails, so the second attempt in either story gets through.
        game.Network.Spoil(Create, story == "server busy" ? Faults.Status(ApiStatusCode.SERVER_BUSY) : Faults.Http(500));
        Open().TakePhoto().Fill(Name, Description);
        game.Tap(TextParameterTable.guiCommonOk).Tap(screen.View.CoordNext).Tap(screen.View.requestButton);

        if (story == "server busy")
        {
            // The common reaction speaks; the screen keeps waiting for the resend and invites no second proposal.
            game.UntilSeen("(256)");
            Assert.False(game.Sees(TextParameterTable.portalRequestErrorTitle));
            Assert.False(screen.View.requestButton.IsShown && screen.View.requestButton.IsInteractable);
            // Closing the common dialog sends the request again, without another tap on the send
            // button.
            game.Tap(TextParameterTable.guiCommonOk);
        }
        else
        {
            // Here the screen itself reports the error, and the player has to press send once
            // more.
            game.UntilSeen(TextParameterTable.portalRequestErrorTitle).Tap(TextParameterTable.guiCommonOk);
            game.Tap(screen.View.requestButton);
        }

        game.Until(() => screen.completePanel.IsOpen);
        // Two requests went out, but just one proposal may be announced.
        Assert.Single(proposed);
        Assert.Equal(2, game.Network.Count(Create));
    }

    [Fact]
    public void An_accepted_proposal_counts_even_when_the_player_has_left_meanwhile()
    {
        var tickets = game.Player.numPortalTicket;
        // The delay outlasts the way back to the field, so the answer finds the screen gone.
        game.Network.Spoil(Create, Faults.Delayed(3));
        Open().TakePhoto().Fill(Name, Description);
        game.Tap(TextParameterTable.guiCommonOk).Tap(screen.View.CoordNext).Tap(screen.View.requestButton);

        game.Back().Tap(TextParameterTable.guiCommonYes).UntilScene(SceneNames.FieldMap);
        game.Until(() => proposed.Count == 1);

        // The ticket is spent by the accepted answer, whether or not the screen is still there to
        // show it.
        Assert.Equal(tickets - 1, game.Player.numPortalTicket);
    }

    [Theory]
    [InlineData("accepted")]
    [InlineData("lost")]
    public void The_answer_to_a_proposal_sent_from_an_earlier_screen_leaves_a_new_one_as_it_is(string story)
    {
        // Fails like a lost request, but only after three seconds, when the player has already
        // left the screen that sent it.
        Fault lateFailure = async exchange =>
        {
            await exchange.Wait(3);
            return new System.Net.Http.HttpResponseMessage(System.Net.HttpStatusCode.InternalServerError);
        };
        game.Network.Spoil(Create, story == "lost" ? lateFailure : Faults.Delayed(3));
        Open().TakePhoto().Fill(Name, Description);
        game.Tap(TextParameterTable.guiCommonOk).Tap(screen.View.CoordNext).Tap(screen.View.requestButton);
        game.Back().Tap(TextParameterTable.guiCommonYes).UntilScene(SceneNames.FieldMap);

        Open().TakePhoto();
        // Longer than the delay, so the late answer has come while the new screen is open.
        game.Seconds(4);

        Assert.Equal(1, game.Network.Count(Create));
        // Neither success nor failure of the earlier proposal may open a panel here, move the step
        // or block the input.
        Assert.False(screen.completePanel.IsOpen || screen.dialog.IsOpen);
        Assert.True(screen.View.titleFormPanel.IsShown);
        Assert.False(screen.IsBlocked);
    }

    [Fact]
    public void Leaving_asks_first_only_once_something_is_there_to_lose()
    {
        // Nothing has been entered yet, so leaving needs no question.
        Open().Tap(screen.View.cancelFromTutor).UntilScene(SceneNames.FieldMap);

        Open().TakePhoto();
        game.Back().Seconds(0.5);
        Assert.True(screen.warningDialog.IsOpen);
        // No closes the question and stays, so a second press of the back key has to ask again
        // before Yes leaves.
        game.Tap(TextParameterTable.guiCommonNo).Back().Tap(TextParameterTable.guiCommonYes).UntilScene(SceneNames.FieldMap);
        Assert.Empty(proposed);
    }

    [Fact]
    public void The_back_key_walks_back_through_the_steps_and_first_closes_the_editor()
    {
        Open().TakePhoto().Fill(Name, Description);
        game.Back().Seconds(0.5);
        // The first press only closes the editor; the position step beneath it stays.
        Assert.False(screen.portalEditCoordinate.IsOpen);
        Assert.True(screen.View.setCoordPanel.IsShown);

        game.Tap(screen.View.CoordNext).Back().Seconds(0.5);
        Assert.True(screen.View.setCoordPanel.IsShown);
        game.Back().Seconds(0.5);
        // From the position the back key leads to the title form, and only from there does it ask
        // about leaving.
        Assert.True(screen.View.titleFormPanel.IsShown);
        game.Back().Seconds(0.5);
        Assert.True(screen.warningDialog.IsOpen);
    }

    [Fact]
    public void Back_from_the_position_by_its_button_leaves_the_back_key_cancelling_the_proposal()
    {
        Open().TakePhoto().Fill(Name, Description);
        // OK closes the editor first, so that the step's own back button can be reached.
        game.Tap(TextParameterTable.guiCommonOk).Tap(screen.View.CoordBack).Seconds(0.5);
        Assert.True(screen.View.descriptionFormPanel.IsShown);

        game.Back().Seconds(0.5);
        // After returning by the button, the key must ask about leaving and not act as if the
        // position step were still open.
        Assert.True(screen.warningDialog.IsOpen);
        Assert.True(screen.View.descriptionFormPanel.IsShown);
        game.Tap(TextParameterTable.guiCommonYes).UntilScene(SceneNames.FieldMap);
        Assert.Empty(proposed);
    }

    [Fact]
    public void Thinking_better_of_a_second_photo_keeps_the_first_and_the_texts()
    {
        Open().TakePhoto();
        game.Tap(screen.View.portalNameInput).Type(Name);
        var first = screen.View.portalImage.Texture;

        game.Tap(screen.View.cameraButton).Find<PhotoSheet>();
        // The back key closes the photo sheet alone; the screen and its contents have to survive.
        game.Back().Seconds(1);

        Assert.Equal(SceneNames.PortalRequest, game.Scene);
        // The same texture object, not merely an equal picture, shows that the first photo was
        // neither loaded again nor replaced.
        Assert.Same(first, screen.View.portalImage.Texture);
        Assert.Equal(Name, screen.View.portalNameInput.Text);
        Assert.True(screen.IsValid);
    }

    [Fact]
    public void A_file_that_is_no_picture_is_a_camera_error_that_waits_to_be_read()
    {
        // Overwrites the picture from the constructor, so the same path now holds plain text.
        File.WriteAllText(photoPath, "not a picture");
        Open();
        game.Tap(TextParameterTable.takePhotoButton).Find<PhotoSheet>();
        // The three seconds show that the error does not close by itself; only OK leads back to
        // the field.
        game.DropFile(photoPath).UntilSeen(PortalRequest.CaptureFailedTitle).Seconds(3);

        Assert.Equal(SceneNames.PortalRequest, game.Scene);
        game.Tap(TextParameterTable.guiCommonOk).UntilScene(SceneNames.FieldMap);
    }

    ProposalTests Open()
    {
        // Waits for the map to be in view, so it also works right after an earlier proposal was
        // left.
        screen = game.UntilMapInView().StartProposal().Find<PortalRequest>();
        return this;
    }

    ProposalTests TakePhoto()
    {
        game.Tap(TextParameterTable.takePhotoButton).Find<PhotoSheet>();
        // The form may show while the screen still blocks input, so both are awaited before the
        // next step taps.
        game.DropFile(photoPath).Until(() => screen.View.titleFormPanel.IsShown && !screen.IsBlocked);
        return this;
    }

    /// <summary>Writes both texts and goes on to the position, where the editor opens.</summary>
    void Fill(string name, string description)
    {
        game.Tap(screen.View.portalNameInput).Type(name).Tap(screen.View.NameNext);
        game.Tap(screen.View.portalDescriptionInput).Type(description).Tap(screen.View.DescriptionNext);
        // The editor opens by itself after the description; the short wait lets it settle before a
        // test drags the pin or taps.
        game.Until(() => screen.portalEditCoordinate.IsOpen).Seconds(0.3);
    }

    /// <summary>
    /// Lets a test tap straight after Open, and hands back the driver so that the chain goes on
    /// there.
    /// </summary>
    GameDriver Tap(Solvane.Engine.UI.Widget widget) => game.Tap(widget);
}
