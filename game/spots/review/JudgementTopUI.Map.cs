/*
 * Shows where the spot under review lies and what is near it. MapWait waits for the tiles of the
 * distant map and hands a picture of it to the review map, while PlaceOtherPortals empties the
 * neighbour's photo box and sets the markers. Tapping a marker loads its photo into that one
 * shared box. The picture depends on touchedPortal, which must be set before the wait ends.
 */
using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.Spots;

// The map of the spot under review, its neighbours and their photos.
public sealed partial class JudgementTopUI
{
    const float PhotoFadeSeconds = 0.3f;
    const float FailedFadeSeconds = 0.1f;

    /// <summary>Pixels to the unit of the map's picture, for a sharp map in a large window.</summary>
    const float MapDensity = 1.5f;

    /// <summary>Waits until the tiles around the spot stand, then photographs them for the map.</summary>
    void StartMapWait()
    {
        // Held until MapWait finds the loader complete, so the page stays dimmed meanwhile.
        dialogManager.addLoading(DialogTag.createMap);
        Run(MapWait());
    }

    Routine MapWait()
    {
        yield return Wait.Frame;
        while (!map.Loader.IsComplete)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        dialogManager.removeLoading(DialogTag.createMap);
        // ShowSpot and StartJudgement both start a wait for the same spot. The first to finish
        // takes the picture; the other finds photographed equal to touchedPortal and only releases
        // the tag.
        if (touchedPortal != null && photographed != touchedPortal)
        {
            photographed = touchedPortal;
            view.ReviewMap.ShowPicture(map.Photograph(ReviewMap.PictureSize, ReviewRules.UnitsPerMetre, MapDensity));
        }
    }

    void PlaceOtherPortals(Portal?[]? around, PortalParameters spot)
    {
        // A new spot must not start with the photo or name of a neighbour of the previous one, so
        // the box goes back to its hint text.
        view.otherPortalImage.Clear();
        view.otherPortalImage.Active = false;
        (view.otherPortalName.Text, view.otherPortalName.Active) = ("", false);
        view.otherPortalPhotoAltText.Active = true;
        view.otherPortalPhotoAltText.Color = Palette.QuietInk;
        foreach (var marker in view.ReviewMap.Place(ReviewRules.Markers(around, spot.coordinate)))
            marker.Clicked.Subscribe(marker, () => OnMarkerTapped(marker));
    }

    void OnMarkerTapped(JudgementOtherPortal tapped)
    {
        LoadOtherPhoto(tapped.photoUrl, tapped.portalName);
        // Clearing comes first because the loop includes the tapped marker; the other way round
        // its highlight would be lost.
        foreach (var marker in view.ReviewMap.Markers)
            marker.Clear();
        tapped.SetPressed();
    }

    void LoadOtherPhoto(string photoName, string spotName)
    {
        // Without a photo name the box keeps what it showed before, though the marker is still
        // highlighted.
        if (photoName == "")
            return;
        // Checked before the load starts: a photo already in the cache appears at once, another
        // one fades in over 0.3 seconds.
        var fade = server.ExistTextureCache(DownloadCaches.PhotoKey(photoName)) ? 0 : PhotoFadeSeconds;
        var (box, loading) = (view.otherPortalImage, view.nowLoading);
        (loading.Text, loading.Alpha) = (TextParameterTable.nowLoading, 1);
        (view.otherPortalName.Text, view.otherPortalName.Active) = (spotName, true);
        view.otherPortalPhotoAltText.Active = false;
        (box.Active, box.Width, box.Color) = (true, PortalView.PhotoMaxWidth, Palette.Well);
        box.Load(photoName, cached: true, OnOtherPhotoFailed, () =>
        {
            if (box.Texture is not { } photo)
                return;
            // The box waits at full width and takes the photo's own width only now, when its size
            // is known.
            box.Width = PortalView.FrameFor(photo.Size, JudgementView.PhotoBoxHeight, PortalView.PhotoMaxWidth).X;
            loading.FadeTo(0, fade);
            box.Image.Alpha = 0;
            box.Image.FadeTo(1, fade);
        });
    }

    Routine OnOtherPhotoFailed(Error error)
    {
        // A 403 is explained inside the box itself; other errors get the server's common reaction.
        if (error.httpStatus == 403)
        {
            (view.otherPortalName.Text, view.otherPortalName.Active) = ("", false);
            view.nowLoading.Text = TextParameterTable.cannotGetImageFile;
            view.otherPortalImage.Width = PortalView.PhotoMaxWidth;
            view.otherPortalImage.ColorTo(Palette.Hairline, FailedFadeSeconds);
        }
        else
        {
            yield return Wait.For(server.OnError(error));
        }
    }
}
