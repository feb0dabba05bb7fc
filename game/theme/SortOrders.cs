namespace Quillon.UI;

/// <summary>The order of every canvas in the game, from the back to the front. The gaps leave room for small offsets.</summary>
public static class SortOrders
{
    /// <summary>Takes the touches that reach the map, after the canvases that stand in the world.</summary>
    public const int FieldTouch = -100;

    public const int FieldOverlay = 100;
    public const int FieldMenu = 200;

    /// <summary>
    /// What the field itself celebrates, such as a medal earned or an item picked up: under every sheet and screen over the
    /// field, so that a new level lies over the medal that came with it.
    /// </summary>
    public const int FieldPopUp = 250;

    public const int Sheet = 300;

    /// <summary>A scene of its own, or one loaded over the field.</summary>
    public const int Scene = 500;

    /// <summary>A scene loaded over another such scene.</summary>
    public const int SecondScene = 600;

    /// <summary>Rewards, tips and tutorials.</summary>
    public const int PopUp = 700;

    public const int Dialog = 800;

    /// <summary>Covers the field and all that it opens until the map is built.</summary>
    public const int Loading = 850;
    public const int Connecting = 900;
    public const int Fade = 1000;

    /// <summary>
    /// The banner of a new achievement, which the server client keeps for the whole run: over every scene, sheet, dim and
    /// fade, whatever is in front, and under the errors that must be answered.
    /// </summary>
    public const int Banner = 1050;

    /// <summary>Errors that must be answered even while the screen is faded out.</summary>
    public const int Alert = 1100;

    /// <summary>What a phone's system would show: sign-in, camera, video.</summary>
    public const int Desktop = 1200;

    // From the front to the back; 0 is the order of a canvas that names none.
    static readonly int[] Layers = [Desktop, Alert, Banner, Fade, Connecting, Loading, Dialog, PopUp, SecondScene, Scene, Sheet,
        FieldPopUp, FieldMenu, FieldOverlay, 0, FieldTouch];

    /// <summary>The named order that an order is a small offset from: the layer that it belongs to.</summary>
    public static int LayerOf(int order)
    {
        foreach (var layer in Layers)
        {
            if (layer <= order)
                return layer;
        }
        return int.MinValue;
    }
}
