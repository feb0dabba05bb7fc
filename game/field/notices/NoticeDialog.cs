using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>A dialog of the field with a title, some lines of text and its buttons. It stays in the scene, closed until opened.</summary>
public sealed class NoticeDialog : Dialog
{
    readonly Column texts = new(Space.Medium);

    public NoticeDialog(string title, params Button[] buttons)
    {
        Title = title;
        var row = new Row(Space.Small);
        row.Add(buttons);
        Content = new Column(Space.Large) { new ScrollView(texts), row };
    }

    public void SetTexts(IEnumerable<string> lines)
    {
        texts.DestroyChildren();
        foreach (var line in lines.Where(line => line.Length > 0))
            texts.Add(Labels.Body(line).Centered().WithMarkup());
    }
}
