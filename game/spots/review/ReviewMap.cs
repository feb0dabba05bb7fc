using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.UI;

namespace Quillon.Spots;

/// <summary>
/// The map around the spot under review, north up, with that spot in the middle and the live spots around it as markers.
/// It pans with a drag and zooms with two fingers, the wheel or its two buttons; the markers keep their size.
/// </summary>
public sealed class ReviewMap : Box
{
    /// <summary>What the picture covers, in screen units at zoom 1: a little more than the reach of the markers.</summary>
    public static readonly Vector2 PictureSize = new(1280, 1160);

    public const float ViewHeight = 560;

    const float ZoomStep = 3;
    const float PinSize = 72;

    readonly ScrollView view;
    readonly Grid grid = new(columns: 1) { CellSize = PictureSize };
    readonly Image mapImage = new Image { Fit = ImageFit.Stretch, TakesHits = false }.Fill();
    readonly Widget locationMap = new Widget().Fill();
    readonly Spinner spinner = new(color: Palette.QuietInk);
    readonly List<JudgementOtherPortal> otherPortals = [];
    Texture? picture;

    public ReviewMap() : base(Palette.Well, Space.Corner)
    {
        // Its tip is the spot, and it keeps its size about that tip.
        dupeCheckMarker = new Icon(Icons.Pin, PinSize).Anchored(Anchor.Center, Anchor.Center, Anchor.Bottom);
        locationMap.Add(dupeCheckMarker);
        grid.Add(new Widget { mapImage, locationMap });
        view = new ScrollView(grid, ScrollAxes.Both);
        mapScalingManager = new PinchScalingManager(grid, locationMap)
        {
            RangeScale = new(0.4f, 2.5f),
            RangeLimitedScale = new(0.5f, 2),
            TweenSecond = 0.25f,
        };
        ZoomIn = Buttons.Round(Icons.Plus, Space.Target);
        ZoomOut = Buttons.Round(Icons.Minus, Space.Target);
        var zoomButtons = new Column(Space.Tiny) { ZoomIn, ZoomOut }.At(Anchor.BottomRight, -Space.Small, Space.Small);
        this.Tall(ViewHeight).Clipped().Add([view, spinner, zoomButtons]);
        Add(mapScalingManager);
        ZoomIn.Clicked.Subscribe(this, () => mapScalingManager.ZoomByWheel(ZoomStep));
        ZoomOut.Clicked.Subscribe(this, () => mapScalingManager.ZoomByWheel(-ZoomStep));
    }

    public PinchScalingManager mapScalingManager { get; }

    /// <summary>The marker of the spot under review, at the middle.</summary>
    public Icon dupeCheckMarker { get; }

    public Button ZoomIn { get; }

    public Button ZoomOut { get; }

    public IReadOnlyList<JudgementOtherPortal> Markers => otherPortals;

    public Texture? Picture => picture;

    /// <summary>Takes the picture, and disposes the one before. Null shows that the map is still on its way.</summary>
    public void ShowPicture(Texture? texture)
    {
        if (picture != null)
            Release(picture);
        picture = texture == null ? null : Own(texture);
        mapImage.Texture = texture;
        spinner.Active = texture == null;
    }

    /// <summary>Replaces the markers of the spots around.</summary>
    public IReadOnlyList<JudgementOtherPortal> Place(IEnumerable<NeighbourMarker> markers)
    {
        foreach (var marker in otherPortals)
            marker.Destroy();
        otherPortals.Clear();
        otherPortals.AddRange(markers.Select(marker => locationMap.Add(new JudgementOtherPortal(marker))));
        mapScalingManager.staticScaleObjects = [dupeCheckMarker, .. otherPortals];
        mapScalingManager.UpdateScaling();
        return otherPortals;
    }

    /// <summary>Back to zoom 1, with the spot under review in the middle.</summary>
    public void ResetLayout()
    {
        mapScalingManager.ResetScale();
        view.ScrollTo((grid.Size - view.Size) / 2);
    }

    protected override void Start() => Run(CentreOnceLaidOut());

    Routine CentreOnceLaidOut()
    {
        yield return Wait.Frame;
        ResetLayout();
    }
}
