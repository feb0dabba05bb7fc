/*
 * A round map marker that carries the neighbour's name and photo name for the code that handles
 * its tap. It stacks two discs and shows one of them; JudgementTopUI clears the markers and then
 * presses the tapped one.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The marker of a live spot near the one under review. Tapping it shows that spot's photo.</summary>
public sealed class JudgementOtherPortal : Button
{
    const float DiscSize = 60;

    readonly Box iconDefault = Disc(Palette.Card);
    readonly Box iconPressed = Disc(Palette.Reward).Hidden();

    public JudgementOtherPortal(NeighbourMarker marker)
    {
        (portalName, photoUrl) = (marker.Name, marker.PhotoName);
        Name = $"marker {marker.Name}";
        // The button is sized by Space.Target and not by its disc, and the discs take no hits, so
        // taps land on the button.
        this.Sized(Space.Target).At(marker.Position.X, marker.Position.Y);
        Add([iconDefault, iconPressed]);
    }

    public string portalName { get; }

    public string photoUrl { get; }

    public void SetPressed() => (iconDefault.Active, iconPressed.Active) = (false, true);

    public void Clear() => (iconDefault.Active, iconPressed.Active) = (true, false);

    static Box Disc(Color color) => new Box(color, Box.Round)
    {
        new Icon(Icons.Bell, Icon.Small),
    }.Sized(DiscSize).Bordered(Palette.Ink, Space.Hairline).With(disc => (disc.ShadowColor, disc.TakesHits) = (Palette.Shadow, false));
}
