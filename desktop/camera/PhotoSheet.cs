/*
 * Lays out the photo sheet and leaves the choosing to its owner. PhotoChoice listens to Browse,
 * fills a button from AddSample for each sample, and calls ShowNoDialog when no file dialog can be
 * had. Dropped files reach it through the world's input, so the drop area here only invites.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Desktop;

/// <summary>Offers the three ways to a photo: dropping a file, the system's dialog and the samples.</summary>
public sealed class PhotoSheet : BottomSheet
{
    const int Columns = 3;
    /// <summary>
    /// An equal share of the width that two side margins and the two gaps between three columns
    /// leave.
    /// </summary>
    const float SampleSide = (Screen.Width - 2 * Space.Side - (Columns - 1) * Space.Small) / Columns;

    readonly Grid samples = new(Columns, Space.Small);
    readonly Label noDialog = Labels.Caption("この環境ではファイル選択画面を開けません").Tinted(Palette.Primary).Hidden();

    public PhotoSheet() : base("写真をえらぶ", Icons.Camera, fitsContent: true)
    {
        SortOrder = SortOrders.Desktop;
        Content = new Column(Space.Medium)
        {
            new Column(Space.Small, Align.Center)
            {
                new Icon(Icons.Photo, Space.Target),
                Labels.Strong("写真をこのウィンドウにドロップ"),
                Labels.Caption("JPEG・PNGが使えます"),
                Browse,
                noDialog,
            }.Backed(Palette.Card, Space.Corner).Bordered(Palette.Edge, Space.Hairline).Padded(Space.Large),
            Labels.Strong("サンプルからえらぶ"),
            samples,
        };
    }

    public Button Browse { get; } = Buttons.Primary("ファイルをえらぶ");

    public SampleButton AddSample() => samples.Add(new SampleButton());

    /// <summary>
    /// The notice takes over from the button, while the samples stay on offer.
    /// </summary>
    public void ShowNoDialog() => (Browse.Active, noDialog.Active) = (false, true);

    public sealed class SampleButton : Button
    {
        public SampleButton() => Picture = Add(new Picture().Sized(SampleSide));

        public Picture Picture { get; }
    }
}
