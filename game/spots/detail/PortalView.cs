using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.Spots;

/// <summary>
/// One spot under review on a card: its first photo, its name, its description and its address. What other players wrote is
/// shown as plain text, and a photo that comes for an earlier spot is never shown.
/// </summary>
public sealed class PortalView : Card
{
    public const float PhotoHeight = 480;

    /// <summary>The widest photo frame: the card's room inside the page.</summary>
    public const float PhotoMaxWidth = 640 - 2 * Space.Medium;

    const float FadeSeconds = 0.3f;

    readonly QLServer server;
    readonly RemotePicture portalImage;
    readonly Label nowLoading = Labels.Caption(TextParameterTable.nowLoading).Centered().OverMap();
    readonly Label portalNameText = Labels.Heading();
    readonly Label portalDescriptionText = Labels.Body();
    readonly Label portalAddress = Labels.Caption();
    readonly Box descriptionWindow = new Column(Space.Tiny).Backed(Palette.Well, Space.Corner).Padded(Space.Medium);

    public PortalView(QLServer server) : base(Space.Medium)
    {
        this.server = server;
        portalImage = new RemotePicture(server).Sized(PhotoMaxWidth, PhotoHeight).Aligned(Align.Center);
        portalImage.Add(nowLoading.DockBottom(new Insets(Bottom: Space.Medium)));
        descriptionWindow.Add(portalDescriptionText);
        Add([
            portalImage,
            portalNameText,
            descriptionWindow,
            new Row(Space.Tiny) { new Icon(Icons.Pin, Icon.Small), portalAddress.Flexible() },
        ]);
    }

    public PortalParameters? portal { get; private set; }

    public string LoadingText => nowLoading.Text;

    /// <summary>The frame of a photo: its proportions at the given height, no wider than the room.</summary>
    public static Vector2 FrameFor(Vector2 photoSize, float height, float maxWidth) =>
        new(Math.Min(height * photoSize.X / photoSize.Y, maxWidth), height);

    public void Initialize(PortalParameters portal)
    {
        this.portal = portal;
        portalNameText.Text = portal.name;
        portalDescriptionText.Text = portal.description == "" ? TextParameterTable.jugementNoDescription : portal.description;
        portalAddress.Text = portal.address;
        portalImage.Clear();
        portalImage.Width = PhotoMaxWidth;
        LoadPhoto(0);
    }

    public void LoadPhoto(int index)
    {
        if (portal?.photos is not { } photos || index < 0 || index >= photos.Length || photos[index].ImageName is not { Length: > 0 } name)
            return;

        var fade = server.ExistTextureCache(DownloadCaches.PhotoKey(name)) ? 0 : FadeSeconds;
        (nowLoading.Text, nowLoading.Alpha) = (TextParameterTable.nowLoading, 1);
        portalImage.Load(name, cached: true, Fail, () => Show(fade));
    }

    void Show(float fade)
    {
        if (portalImage.Texture is not { } photo)
            return;
        portalImage.Width = FrameFor(photo.Size, PhotoHeight, PhotoMaxWidth).X;
        nowLoading.FadeTo(0, fade);
        portalImage.Image.Alpha = 0;
        portalImage.Image.FadeTo(1, fade);
    }

    Routine Fail(Error error)
    {
        if (error.httpStatus == 404)
            nowLoading.Text = TextParameterTable.cannotGetImageFile;
        else
            yield return Wait.For(server.OnError(error));
    }
}
