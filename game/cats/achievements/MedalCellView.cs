using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>A medal of the profile page: the icon of the class held, and how far the next class is.</summary>
public sealed class MedalCellView : Button
{
    const float IconSize = 132;

    readonly Label name = Labels.Caption().Lines(1).Centered();
    readonly Gauge progress = new(height: Space.Small);

    public MedalCellView(QLServer server)
    {
        Icon = new RemotePicture(server, ImageFit.Contain, Box.Round).Sized(IconSize);
        Add(new Column(Space.Tiny, Align.Center) { Icon.Aligned(Align.Center), name, progress.Wide(IconSize) }.Padded(Space.Tiny));
    }

    public RemotePicture Icon { get; }

    public float Rate => progress.Value;

    public void Setup(string medalName, float rate) => (name.Text, progress.Value) = (medalName, rate);

    public static string IconFile(int masterID, int classID) =>
        FormattableString.Invariant($"medalicons/medalicon_{masterID}_{classID}.png");
}
