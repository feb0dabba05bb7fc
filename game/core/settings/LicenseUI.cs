/*
 * Builds a scrolling page out of the text assets under the licenses folder and closes it on
 * request. The constructor selects and sorts the paths, and Notices joins the texts into one
 * marked-up string for a single label. The close button and the back key both lead to CloseWindow,
 * which returns to the previous scene.
 */
using System.Globalization;
using System.Text;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.UI;

/// <summary>The notices of the packages that the game is built on, one for each file in the licenses folder.</summary>
public sealed class LicenseUI : Page
{
    const string Folder = "licenses/";
    /// <summary>
    /// Added to the body's font size for a title: a body of 12 gives a title of 14.
    /// </summary>
    const float TitleStep = 2;

    readonly SceneManager sceneManager;
    readonly AndroidBackKey backKey;

    public LicenseUI(Assets assets, SceneManager sceneManager, AndroidBackKey backKey)
        : base("ライセンス", Icons.Document, sortOrder: SortOrders.SecondScene)
    {
        (this.sceneManager, this.backKey) = (sceneManager, backKey);
        // The query is lazy: the texts are read while Notices enumerates it, once for each file.
        var licenses = assets.Paths
            .Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
            .Order(StringComparer.OrdinalIgnoreCase)
            .Select(path => (Path.GetFileNameWithoutExtension(path), assets.Text(path)));
        var display = Labels.Body(Notices(licenses, TypeScale.Caption)).WithMarkup().Padded(Space.Large);
        (display.FontSize, display.VerticalAlign) = (TypeScale.Caption, Align.Start);
        Content = new Box(Palette.Card, Space.Corner) { new ScrollView(display) }
            .Bordered(Palette.Hairline, Space.Hairline).Clipped().Fill();

        backKey.Register(this, CloseWindow);
        CloseButton.Clicked.Subscribe(this, CloseWindow);
    }

    static string Notices(IEnumerable<(string Name, string Text)> licenses, float fontSize)
    {
        var notices = new StringBuilder($"{TextParameterTable.LicenseHeaderTitle}\n");
        // An empty file gets no title either. The invariant culture keeps a fractional size such
        // as 14.5 from being written with a comma inside the tag.
        foreach (var (name, text) in licenses.Where(license => license.Text != ""))
            notices.Append(CultureInfo.InvariantCulture, $"\n<size={fontSize + TitleStep}>■{name}</size>\n{text}\n");
        return notices.ToString();
    }

    void CloseWindow()
    {
        // The check comes before the back key is given up, so a press ignored during a load leaves
        // the key working.
        if (sceneManager.isLoading)
            return;
        backKey.Remove(CloseWindow);
        sceneManager.LoadPreviousScene(SceneNames.FieldMap, unload: true);
    }
}
