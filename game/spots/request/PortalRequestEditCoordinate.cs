using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.GeoJson;

namespace Quillon.Spots;

/// <summary>
/// Lets the player drag a pin over the map snapshot to the exact place of a proposed spot, and reports every place that the
/// pin stands for while the editor is open.
/// </summary>
public sealed class PortalRequestEditCoordinate : Page
{
    /// <summary>The metres from the middle of the field's snapshot to its top edge, as its camera was set.</summary>
    public const float orthographicSize = 100;

    /// <summary>The snapshot's side on the screen. The picture is square and north is up unless the rotation says otherwise.</summary>
    public const float MapSide = 640;

    const float CompassInset = Space.Small;

    readonly SnapshotMap map = new(MapSide);
    readonly Icon compass = new Icon(Icons.Compass, Icon.Large).At(Anchor.TopRight, -CompassInset, -CompassInset);
    readonly Label latitudeDirectionText = Labels.Strong();
    readonly Label longitudeDirectionText = Labels.Strong();
    readonly Label latitudeText = Labels.Number(size: TypeScale.Body);
    readonly Label longitudeText = Labels.Number(size: TypeScale.Body);
    readonly Button okButton = Buttons.Primary(TextParameterTable.guiCommonOk, Icons.Check);
    readonly Button cancelButton = Buttons.Plain(TextParameterTable.guiCommonCancel);
    readonly Button resetButton = Buttons.Round(Icons.Refresh);
    Coordinate initialCoord;
    Coordinate center;
    Quaternion cameraRotation = Quaternion.Identity;
    Action<Coordinate> onEdited = _ => { };
    Action onCanceled = () => { };

    readonly AndroidBackKey? backKey;

    /// <param name="backKey">Cancels the editor while it is open; none for an editor that is only measured.</param>
    public PortalRequestEditCoordinate(AndroidBackKey? backKey = null) : base("位置の調整", Icons.Pin, sortOrder: SortOrders.SecondScene)
    {
        this.backKey = backKey;
        map.Add([coordinateImageTransform, compass]);
        Content = new Column(Space.Medium, Align.Center)
        {
            Labels.Body(TextParameterTable.coordPanelConfirm2).Centered(),
            map,
            new Row(Space.Small) { latitudeDirectionText, latitudeText, new Spacer().Wide(Space.Large), longitudeDirectionText, longitudeText },
            new Spacer(),
            new Row(Space.Medium) { cancelButton, resetButton, okButton },
        };
        CloseButton.Active = false;
        okButton.Clicked.Subscribe(this, OnClickOK);
        cancelButton.Clicked.Subscribe(this, OnClickCancel);
        resetButton.Clicked.Subscribe(this, OnClickReset);
        map.Tapped.Subscribe(this, tap => coordinateImageTransform.MoveTo(tap.Position));
        Scale = 0;
    }

    public GPSSymbol coordinateImageTransform { get; } = new(MapSide / 2, MapSide / 2);

    public Coordinate current { get; private set; }

    public bool IsOpen => Scale > 0;

    /// <summary>Layout units a metre, on both axes.</summary>
    public static float UnitsPerMetre => MapSide / 2 / orthographicSize;

    /// <param name="portalName">Taken and not shown.</param>
    public void Show(
        string portalName, Coordinate center, Coordinate coord, Coordinate initialCoord, Quaternion rotation,
        Action<Coordinate> onEdited, Action onCanceled, Texture? snapshot)
    {
        _ = portalName;
        Scale = 1;
        backKey?.Register(this, OnClickCancel);
        Raise();
        (this.center, this.initialCoord, current, cameraRotation) = (center, initialCoord, coord, rotation);
        (this.onEdited, this.onCanceled) = (onEdited, onCanceled);
        map.Show(snapshot);
        coordinateImageTransform.SetAnchoredPosition(CalculateGPSPosition());
        compass.LocalEulerAngles = new(0, 0, Euler.FromRotation(cameraRotation).Y);
        ReadMarker();
    }

    public void OnClickOK()
    {
        backKey?.Remove(OnClickCancel);
        onEdited(current);
        Scale = 0;
    }

    public void OnClickCancel()
    {
        backKey?.Remove(OnClickCancel);
        onCanceled();
        Scale = 0;
    }

    public void OnClickReset()
    {
        current = initialCoord;
        coordinateImageTransform.SetAnchoredPosition(CalculateGPSPosition());
    }

    /// <summary>Where the pin stands for <see cref="current"/>.</summary>
    public Vector2 CalculateGPSPosition() => MarkerFor(center, current, cameraRotation);

    /// <summary>Where the pin stands for a place: the exact inverse of reading the pin back.</summary>
    public static Vector2 MarkerFor(Coordinate center, Coordinate place, Quaternion rotation)
    {
        var offset = Coordinate.ConvertCoordDiffToDistance(
            place.longitude - center.longitude, place.latitude - center.latitude, center.latitude);
        var turned = Vector3.Transform(offset * UnitsPerMetre, Quaternion.Inverse(rotation));
        return new(turned.X, turned.Z);
    }

    protected override void LateUpdate()
    {
        if (IsOpen)
            ReadMarker();
    }

    void ReadMarker()
    {
        var marker = coordinateImageTransform.GetAnchoredPosition();
        var offset = Vector3.Transform(new Vector3(marker.X, 0, marker.Y) / UnitsPerMetre, cameraRotation);
        current = Coordinate.GetShifted(center, offset);
        latitudeText.Text = GameUtility.ToSexagesimalScale(current.latitude);
        longitudeText.Text = GameUtility.ToSexagesimalScale(current.longitude);
        latitudeDirectionText.Text = GameUtility.GetLatitudeDirectionName(current.latitude);
        longitudeDirectionText.Text = GameUtility.GetLongitudeDirectionName(current.longitude);
        onEdited(current);
    }
}
