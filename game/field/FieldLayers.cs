namespace Quillon.Field;

/// <summary>The node layers that keep the game's cameras and taps apart.</summary>
public static class FieldLayers
{
    /// <summary>The avatar, effects and all else that stands on the field but takes no taps.</summary>
    public const int Default = 0;

    /// <summary>The ground and the tiles around the player.</summary>
    public const int Map = 8;

    /// <summary>Spots, cats, coins and items: what a tap can hit.</summary>
    public const int FieldObject = 9;

    /// <summary>The map around a spot under review, which shares its space with the field.</summary>
    public const int ReviewMap = 10;

    /// <summary>What the field's own camera sees.</summary>
    public static LayerMask FieldView => LayerMask.Of(Default, Map, FieldObject);
}
