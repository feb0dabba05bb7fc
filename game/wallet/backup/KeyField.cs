using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>Text fields that have room for a whole backup key.</summary>
static class KeyField
{
    const string Title = "バックアップキー(秘密鍵)";
    const int Lines = 3;

    public static TextField ForReading() => Fields.Text(lines: Lines).With(field => field.IsReadOnly = true);

    public static TextField ForTyping()
    {
        // It has several lines only to show a long key; a line break is never part of one.
        var field = Fields.Text(TextParameterTable.addressInputPlaceholder, lines: Lines);
        field.Changed.Subscribe(field, text => field.Text = text.ReplaceLineEndings(""));
        return field;
    }

    public static Widget Titled(TextField field) => Fields.Titled(Title, field);
}
