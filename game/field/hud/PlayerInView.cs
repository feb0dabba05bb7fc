using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>
/// Keeps the player's cat in sight: a thing of the field that stands between the camera and the cat, close to the cat,
/// and covers the cat's body on the screen is drawn see-through for as long as it does.
/// </summary>
public sealed class PlayerInView(Camera camera, WorldCanvas cat) : Node
{
    /// <summary>Metres from the player beyond which a thing is part of the view rather than in the cat's way.</summary>
    public const float NearMetres = 30;

    public const float SeeThroughAlpha = 0.3f;

    public const float FadeSeconds = 0.2f;

    /// <summary>The middle of the cat's picture, which is its body; the corners are air.</summary>
    const float BodyShare = 0.6f;

    /// <summary>Metres behind the cat within which a thing, such as a spot at the player's feet, may still be drawn over it.</summary>
    const float SamePlace = 0.5f;

    protected override void LateUpdate()
    {
        var body = cat.IsShown ? Middle(cat.VisibleRect) : default;
        var catDepth = DepthOf(cat);
        var step = World.Clock.DeltaTime / FadeSeconds * (1 - SeeThroughAlpha);
        var canvases = World.All<WorldCanvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // The video set's balloon gives way by its own rule, to the cat as to all else around.
            if (canvas.Layer != FieldLayers.FieldObject || canvas is AdBalloon)
                continue;
            if (!canvas.IsActive)
            {
                canvas.Alpha = 1;
                continue;
            }
            var wanted = !body.IsEmpty && IsInTheWay(canvas, body, catDepth) ? SeeThroughAlpha : 1;
            canvas.Alpha = canvas.Alpha < wanted ? MathF.Min(wanted, canvas.Alpha + step) : MathF.Max(wanted, canvas.Alpha - step);
        }
    }

    bool IsInTheWay(WorldCanvas canvas, Rect body, float catDepth)
    {
        var apart = canvas.Position - cat.Position;
        return new Vector2(apart.X, apart.Z).LengthSquared() < NearMetres * NearMetres
            && DepthOf(canvas) < catDepth + SamePlace
            && !canvas.ScreenRect.Intersect(body).IsEmpty;
    }

    float DepthOf(Node node) => Vector3.Dot(node.Position - camera.Position, camera.Forward);

    /// <summary>The middle of a thing's picture, where its art is; the corners are air.</summary>
    internal static Rect Middle(Rect area)
    {
        var size = area.Size * BodyShare;
        var min = area.Center - size / 2;
        return new(min.X, min.Y, size.X, size.Y);
    }
}
