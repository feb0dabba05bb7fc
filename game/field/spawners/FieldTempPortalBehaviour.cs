using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Scenes;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>A stray spot that the device places by itself on a roadside. On the field it acts as a live spot does.</summary>
public sealed class FieldTempPortalBehaviour(
    SceneManager sceneManager, FieldView view, TimeProvider calendar, PlayerData playerData, SoundPlayer soundPlayer, StraySpotTimes times)
    : SpotBehaviour(sceneManager, view, calendar, BellLook.Stray)
{
    const string NoPhoto = "noimage.jpg";
    const int SwayPhases = 3;

    /// <summary>Its rest, rung before, is kept on the device under its tile.</summary>
    public void Setup(Coordinate coord, GeoTileCoord tile)
    {
        var now = Calendar.GetUtcNow().UtcDateTime;
        var resting = times.Read(tile) is { } until && until >= now ? until : now;
        param = new PortalParameters(
            PortalParameters.StraySpotId, strayCatSpot, ktnOfficial, strayCatDescription, strayCarAddress, coord, tile,
            [new Photo { Id = 0, ImageName = NoPhoto, UserName = "" }], eventId: 0, eventAchievedFlag: false)
        {
            nextActiveTimeUtc = resting,
        };
        SetVisible(true);
        Post.Look = BellLook.Stray;
        Post.SwayPhase = (tile.x + tile.y) % SwayPhases;
        SetActivity(param.isActive(Calendar));
    }

    public override bool OpensWithCloseUp => true;

    public override void OpenContent() => OpenSpotScreen(playerData, soundPlayer);
}
