/*
 * Shows one medal at a time: its current icon and value, and a row of class icons with the value
 * each class needs. The constructor builds the widgets once; each Initialize refills them,
 * registers the back key and opens the dialog. The close button, a tap on the backdrop and the
 * back key all lead to OnCloseMedalDialog. Through pageCloseButton the surrounding page hears
 * false on opening and true on closing.
 */
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.AssetBundles;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>One class of a medal for the dialog: its number and the value that earns it.</summary>
public sealed record MedalClass(int classId, string borderValue);

/// <summary>A medal's three classes with the value each needs, and how far the player has come.</summary>
public sealed class StatisticsMedalDialog : Dialog
{
    const float CurrentIconSize = 200;
    const float ClassIconSize = 96;
    const int Classes = 3;

    readonly AndroidBackKey backKey;
    readonly AssetBundleManager assetBundleManager;
    readonly Label medalNameText = Labels.Title().Lines(1).Centered();
    readonly Label medalCurrentValueText = Labels.Number().Centered();
    readonly RaisedButton closeButton = Buttons.Close();
    readonly Subject<bool> pageCloseButton = new();
    /// <summary>
    /// One pair for each class, lowest first: index j stands for class j + 1.
    /// </summary>
    readonly (RemotePicture Icon, Label Border)[] medals;
    /// <summary>
    /// Null until Initialize; only OnTextureError reads it, as the pictures were given their server
    /// in the constructor.
    /// </summary>
    QLServer? server;

    public StatisticsMedalDialog(QLServer server, AndroidBackKey backKey, AssetBundleManager assetBundleManager)
        : base(SortOrders.PopUp)
    {
        (this.backKey, this.assetBundleManager) = (backKey, assetBundleManager);
        medalCurrentImage = new RemotePicture(server, ImageFit.Contain, Box.Round).Sized(CurrentIconSize);
        medals = [.. Enumerable.Range(0, Classes).Select(_ => (
            new RemotePicture(server, ImageFit.Contain, Box.Round).Sized(ClassIconSize), Labels.Number("", TypeScale.Body).Centered()))];
        var classRow = new Row(Space.Medium, justify: Align.Center);
        foreach (var (icon, border) in medals)
            classRow.Add(new Column(Space.Tiny, Align.Center) { icon, border }.Flexible());
        Content = new Column(Space.Small, Align.Center)
        {
            new Row { new Spacer(), closeButton }.Aligned(Align.Stretch),
            medalNameText,
            medalCurrentImage,
            new Row(Space.Tiny, justify: Align.Center) { Labels.Caption("いまの記録"), medalCurrentValueText },
            new Divider().Aligned(Align.Stretch),
            classRow.Aligned(Align.Stretch),
        };
        closeButton.Clicked.Subscribe(this, OnCloseMedalDialog);
        Backdrop.Tapped.Subscribe(this, OnCloseMedalDialog);
    }

    public RemotePicture medalCurrentImage { get; }

    public IEnumerable<string> Borders => medals.Select(medal => medal.Border.Text);

    /// <summary>The class whose icon each row shows, 0 for one not held yet.</summary>
    public IReadOnlyList<int> ShownClasses { get; private set; } = [];

    public Observable<bool> PageCloseButtonVisible => pageCloseButton;

    /// <summary>
    /// Rows are matched to medalsClass by position and its classId is not read, so the list must
    /// run from the lowest class up. A currentMedalClass of 0 stands for a medal not yet held and
    /// goes into the icon's file name as it is.
    /// </summary>
    public void Initialize(QLServer server, int masterId, string medalName, string medalValue, int currentMedalClass, List<MedalClass> medalsClass)
    {
        this.server = server;
        medalNameText.Text = medalName;
        medalCurrentValueText.Text = medalValue;
        medalCurrentImage.Load(MedalCellView.IconFile(masterId, currentMedalClass), cached: true, OnTextureError);
        // Registered at opening and removed in OnCloseMedalDialog, so that the key closes the
        // dialog only while it is open.
        backKey.Register(this, OnCloseMedalDialog);

        var shown = new List<int>();
        for (var j = 0; j < medals.Length; j++)
        {
            // A medal with fewer classes leaves its last rows blank.
            var row = j < medalsClass.Count ? medalsClass[j] : null;
            medals[j].Border.Text = row?.borderValue ?? "";
            medals[j].Icon.Active = row != null;
            // Classes already held show their own icon and later ones that of class 0: with
            // currentMedalClass 2 the rows get 1, 2 and 0.
            var classId = currentMedalClass >= j + 1 ? j + 1 : 0;
            // Added for a blank row too, so that ShownClasses keeps one entry for each row and its
            // indices match those of medals.
            shown.Add(classId);
            if (row != null)
                medals[j].Icon.Load(MedalCellView.IconFile(masterId, classId), cached: true, OnTextureError);
        }
        ShownClasses = shown;
        Open();
        pageCloseButton.OnNext(false);
    }

    /// <summary>A cat's picture from its resource bundle; nothing is called when the bundle or the picture is missing.</summary>
    public Routine LoadImage(int masterID, string fileName, Action<Texture> onComplete) =>
        assetBundleManager.LoadPicture(masterID, fileName, onComplete);

    public void OnCloseMedalDialog()
    {
        backKey.Remove(OnCloseMedalDialog);
        pageCloseButton.OnNext(true);
        Close();
    }

    Routine OnTextureError(Error error)
    {
        if (server != null)
            yield return Wait.For(server.OnError(error));
    }
}
