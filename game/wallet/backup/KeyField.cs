using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>Text fields that have room for a whole backup key.</summary>
static class KeyField
{
    const string Title = "バックアップキー(秘密鍵)";
    const int Lines = 3;

    // Small enough that a key takes two lines and leaves no digit alone on a third.
    const float ShownKeySize = 24;

    public static TextField ForReading() =>
        Fields.Text(lines: Lines).With(field => (field.IsReadOnly, field.FontSize) = (true, ShownKeySize));

    public static TextField ForTyping()
    {
        // It has several lines only to show a long key; a line break is never part of one.
        var field = Fields.Text(TextParameterTable.addressInputPlaceholder, lines: Lines);
        field.Changed.Subscribe(field, text => field.Text = text.ReplaceLineEndings(""));
        return field;
    }

    public static Widget Titled(TextField field) => Fields.Titled(Title, field);
}
