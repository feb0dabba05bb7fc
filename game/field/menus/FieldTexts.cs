namespace Quillon.Field;

/// <summary>The captions of the field's own buttons that the shared text table does not hold.</summary>
public static class FieldTexts
{
    public const string menu = "メニュー";
    public const string statistics = "記録";
    public const string achievements = "実績";
    public const string events = "イベント";
    public const string rankingPrize = "賞品";
}
