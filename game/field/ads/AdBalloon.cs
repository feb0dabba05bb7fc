using Quillon.UI;
using Solvane.Engine.UI;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>
/// The speech balloon over the video set that offers gold for watching. It is never drawn smaller than it is made, so that
/// its words read as the screen's own however far off the set stands, nor much larger when the set comes near. Its tail
/// stays on the set while its body slides aside from the art of what stands around; where no place is clear, the balloon
/// gives way and is drawn see-through.
/// </summary>
public sealed class AdBalloon : WorldCanvas
{
    public const float BalloonWidth = 248, BalloonHeight = 104;
    const float TailSide = 24;

    /// <summary>The most that the body slides either way, keeping the tail under its straight bottom edge.</summary>
    public const float MostSlide = 80;

    /// <summary>The most that it grows as the set comes near: a little, as a thing nearer by does, never across the view.</summary>
    public const float MostEnlargement = 1.25f;

    const float SlideStep = 10;
    const float SlideSeconds = 0.25f;

    /// <summary>Room it keeps from the screen's sides.</summary>
    const float SideRoom = Space.Small;

    public AdBalloon() : base(BalloonWidth, BalloonHeight + TailSide, metresPerUnit: 1)
    {
        (IgnoresPointer, LeastScreenScale, MostScreenScale) = (true, 1, MostEnlargement);
        SortOrder = 1;
        Add(new Box(Palette.Card) { Angle = 45, BorderColor = Palette.Ink, BorderWidth = Space.Hairline }
            .Sized(TailSide).At(Anchor.Bottom, 0, TailSide / 2));
        Body = Add(new Widget().Sized(BalloonWidth, BalloonHeight).At(Anchor.Top));
        Body.Add(new Box(Palette.Card, Space.Corner) { BorderColor = Palette.Ink, BorderWidth = Space.Hairline, ShadowColor = Palette.Shadow }
            .Fill());
        Add(new Box(Palette.Card).Sized(TailSide * 1.2f, TailSide * 0.6f).At(Anchor.Bottom, 0, TailSide + Space.Hairline));
        Text = Body.Add(Labels.Strong(adCoinBalloon).Centered().Lines(2).WithMarkup()
            .Sized(BalloonWidth - 2 * Space.Small, BalloonHeight - Space.Small).At(Anchor.Top, 0, -Space.Tiny));
    }

    public Label Text { get; }

    /// <summary>The rounded part that holds the words; the tail below it points at the set.</summary>
    public Widget Body { get; }

    /// <summary>No clear place was found: it is see-through, or on its way to being so.</summary>
    public bool IsGivingWay { get; private set; }

    /// <summary>
    /// Slides the body towards the nearest place, within its reach, where it covers none of the art and stays on the screen,
    /// and gives way where there is none.
    /// </summary>
    /// <param name="art">The screen's boxes of what must stay in sight.</param>
    public void GiveWay(IReadOnlyList<Rect> art, float seconds)
    {
        var body = Body.ScreenRect;
        if (body.IsEmpty)
            return;
        var perUnit = body.Width / BalloonWidth;
        (float OffScreen, bool Covers) Judge(float slide)
        {
            var at = new Rect(body.X + (slide - Body.X) * perUnit, body.Y, body.Width, body.Height);
            var covers = false;
            for (var i = 0; i < art.Count && !covers; i++)
                covers = !at.Intersect(art[i]).IsEmpty;
            return (MathF.Max(0, SideRoom - at.Min.X) + MathF.Max(0, at.Max.X - (Screen.Width - SideRoom)), covers);
        }

        // Nearest first, so that ties go to the smaller slide. What is judged does not move with the body, so the choice
        // stays put while the field does.
        var best = (Slide: 0f, Rank: Rank(Judge(0)));
        for (var step = SlideStep; step <= MostSlide; step += SlideStep)
        {
            foreach (var slide in (ReadOnlySpan<float>)[step, -step])
            {
                if (Rank(Judge(slide)) is var rank && rank.CompareTo(best.Rank) < 0)
                    best = (slide, rank);
            }
        }
        IsGivingWay = best.Rank.Covers > 0;

        var most = MostSlide / SlideSeconds * seconds;
        Body.X += Math.Clamp(best.Slide - Body.X, -most, most);
        var wanted = IsGivingWay ? PlayerInView.SeeThroughAlpha : 1;
        var fade = seconds / PlayerInView.FadeSeconds * (1 - PlayerInView.SeeThroughAlpha);
        Alpha = Alpha < wanted ? MathF.Min(wanted, Alpha + fade) : MathF.Max(wanted, Alpha - fade);
    }

    // First on the screen, then clear of the art.
    static (float OffScreen, int Covers) Rank((float OffScreen, bool Covers) judged) =>
        (MathF.Round(judged.OffScreen), judged.Covers ? 1 : 0);
}
