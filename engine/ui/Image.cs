using SkiaSharp;

namespace Solvane.Engine.UI;

public enum ImageFit
{
    /// <summary>All of the picture, undistorted, in the middle.</summary>
    Contain,

    /// <summary>The whole rectangle, undistorted, with the picture's edges cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

/// <summary>Shows a texture, tinted by its colour. Given only a width or a height, it keeps the picture's proportions.</summary>
public class Image : Widget
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    SKColorFilter? tint;
    Color tintColor = Color.White;
    float assetDensity;
    float assetEnlargement = 1;
    WorldCanvas? standingIn;

    public Image(Texture? texture = null) => (Texture, TakesHits) = (texture, true);

    public Image(string asset) : this() => Asset = asset;

    /// <summary>Not owned: whoever made it disposes it. Null draws nothing.</summary>
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The path of a built-in picture, which becomes the texture once the image is in a world.</summary>
    public string? Asset
    {
        get;
        set
        {
            field = value;
            WhenAttached(TakeAsset);
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>The part of the texture to show, as shares from its bottom left corner.</summary>
    public Rect UvRect { get; set; } = Whole;

    /// <summary>The edges, in the texture's units, that keep their size while its middle stretches.</summary>
    public Insets? NinePatch { get; set; }

    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // A stretched image follows its parent and must not size it.
        if (Texture == null || AnchorMin.X < AnchorMax.X && AnchorMin.Y < AnchorMax.Y)
            return base.MeasureContent(room);
        var fits = room / Texture.Size;
        var scale = Width != null ? fits.X : Height != null ? fits.Y : Math.Min(1, Math.Min(fits.X, fits.Y));
        return Texture.Size * scale;
    }

    protected override void Draw(SKCanvas canvas)
    {
        // The window has been resized, or a thing in the world has come close or gone away again: its art is drawn for
        // the size at which it is seen.
        if (Asset != null && !World.UI.Painter.IsProbing && EnlargementFor(canvas) is var enlargement
            && (assetDensity != World.Assets.ScreenDensity || enlargement != assetEnlargement))
            TakeAsset(enlargement);
        if (Texture is not { IsDisposed: false } texture || Color.A <= 0 || FillAmount <= 0)
            return;
        if (FillAmount < 1)
            ClipToFill(canvas);

        var paint = Brush(Color.White.WithAlpha(Color.A));
        paint.ColorFilter = Tint();
        if (NinePatch is { } edges)
            DrawNinePatch(canvas, texture, edges, paint);
        else
            DrawFitted(canvas, texture, paint);
    }

    void DrawFitted(SKCanvas canvas, Texture texture, SKPaint paint)
    {
        var pixels = new Vector2(texture.Width, texture.Height);
        var part = UvRect.Size * pixels;
        var ratios = Size / part;
        var (shownPart, shownSize) = Fit switch
        {
            ImageFit.Contain => (part, part * Math.Min(ratios.X, ratios.Y)),
            ImageFit.Cover => (Size / Math.Max(ratios.X, ratios.Y), Size),
            _ => (part, Size),
        };
        var middle = new Vector2(UvRect.Center.X, 1 - UvRect.Center.Y) * pixels;
        canvas.DrawImage(texture.Image, Around(middle, shownPart), Around(Size / 2, shownSize), Painter.Smooth, paint);
    }

    void DrawNinePatch(SKCanvas canvas, Texture texture, Insets edges, SKPaint paint)
    {
        var density = texture.Width / texture.Size.X;
        var middle = new SKRect(
            edges.Left * density, edges.Top * density,
            texture.Width - edges.Right * density, texture.Height - edges.Bottom * density);
        var area = SKRect.Create(Size.X * density, Size.Y * density);
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(texture.Image, SKRectI.Round(middle), area, SKFilterMode.Linear, paint);
    }

    void TakeAsset() => TakeAsset(assetEnlargement);

    void TakeAsset(float enlargement)
    {
        standingIn ??= HoldingWorldCanvas();
        (assetDensity, assetEnlargement) = (World.Assets.ScreenDensity, enlargement);
        Texture = Asset == null ? null : World.Assets.Texture(Asset, enlargement);
    }

    /// <summary>
    /// A thing standing in the world is mostly seen far off and smaller than on the screen, but once in a while from close
    /// by: its art is drawn larger while it is seen larger than on the screen, and goes back once it is seen at half that.
    /// </summary>
    float EnlargementFor(SKCanvas canvas)
    {
        if (standingIn == null || Size.X <= 0)
            return 1;
        var shownDensity = canvas.TotalMatrix.MapRect(SKRect.Create(Size.X, Size.Y)).Width / Size.X;
        var timesTheScreen = shownDensity / World.Assets.ScreenDensity;
        return timesTheScreen > (assetEnlargement > 1 ? 0.5f : 1) ? standingIn.ArtEnlargement : 1;
    }

    WorldCanvas? HoldingWorldCanvas()
    {
        for (var widget = Holder; widget != null; widget = widget.Holder)
        {
            if (widget is WorldCanvas canvas)
                return canvas;
        }
        return null;
    }

    static SKRect Around(Vector2 middle, Vector2 size) => SKRect.Create(middle - size / 2, new SKSize(size.X, size.Y));

    void ClipToFill(SKCanvas canvas)
    {
        if (FillDirection != FillDirection.Clockwise)
        {
            canvas.ClipRect(FillDirection == FillDirection.Right
                ? Bounds with { Right = Size.X * FillAmount }
                : Bounds with { Top = Size.Y * (1 - FillAmount) });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(Size / 2);
        builder.ArcTo(Around(Size / 2, new(Size.Length())), -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    SKColorFilter? Tint()
    {
        var wanted = Color.WithAlpha(1);
        if (wanted != tintColor)
        {
            Release(tint);
            tintColor = wanted;
            tint = wanted == Color.White ? null : Own(SKColorFilter.CreateBlendMode(wanted, SKBlendMode.Modulate));
        }
        return tint;
    }
}
