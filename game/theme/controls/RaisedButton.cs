using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A face of its colour on a darker lip. It lightens under the pointer and sinks onto the lip when pressed.</summary>
public class RaisedButton : Button
{
    public const float Lip = 8;

    const float Sink = 5;
    const float HoverLight = 0.14f;
    const float GlintWidth = 6;
    const float RimWidth = 5;
    const float RimLight = 0.4f;

    static readonly Color LipShade = new(0.76f, 0.68f, 0.64f);

    public RaisedButton(Color color, float radius = Box.Round)
    {
        (Color, Radius) = (color, radius);
        MinSize = new(Space.Target);
        Padding = new Insets(Bottom: Lip);
        FadesAsOne = true;
    }

    public float Radius { get; set; }

    /// <summary>How far its look stays inside its top and bottom, so that a slim button is still easy to hit.</summary>
    public float Slack { get; set; }

    /// <summary>The larger button that this one is only the look of, and whose pointer it follows.</summary>
    internal Button? Leader { get; init; }

    protected override bool ShrinksWhenPressed => false;

    bool IsPlain => Color == Palette.Card;

    bool IsLit => (Leader ?? this).IsHovered && IsInteractable;

    /// <summary>A face that white is written on would lose its caption's contrast if it lightened: only its rim lights up.</summary>
    bool LightsRim => Palette.InkOn(Color) == Color.White;

    Color FaceColor => !IsLit || LightsRim ? Color : IsPlain ? Palette.Paper : Color.Lighter(HoverLight);

    protected override void DrawWithChildren(SKCanvas canvas)
    {
        var face = new SKRect(0, Slack, Size.X, Size.Y - Slack - Lip);
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        var sunk = (Leader ?? this).IsPressed ? Sink : 0;
        var lip = face with { Top = face.Top + sunk, Bottom = face.Bottom + Lip };
        canvas.DrawRoundRect(lip, radius, radius, Brush(IsPlain ? Palette.Edge : Color * LipShade));

        canvas.Translate(0, sunk);
        if (IsPlain)
        {
            face.Inflate(-Space.Hairline, -Space.Hairline);
            radius -= Space.Hairline;
        }
        canvas.DrawRoundRect(face, radius, radius, Brush(FaceColor));
        if (IsLit && LightsRim)
        {
            var rim = SKRect.Inflate(face, -RimWidth / 2, -RimWidth / 2);
            canvas.DrawRoundRect(rim, radius - RimWidth / 2, radius - RimWidth / 2, Pen(Color.Lighter(RimLight), RimWidth));
        }
        if (!IsPlain && Slack == 0)
            DrawGlint(canvas, face, radius);
        DrawChildren(canvas);
    }

    void DrawGlint(SKCanvas canvas, SKRect face, float radius)
    {
        var corner = SKRect.Inflate(SKRect.Create(face.Left, face.Top, 2 * radius, 2 * radius), -2 * GlintWidth, -2 * GlintWidth);
        canvas.DrawArc(corner, startAngle: 205, sweepAngle: 45, useCenter: false, Pen(FaceColor.Lighter(0.45f), GlintWidth));
    }
}
