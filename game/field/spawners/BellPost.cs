using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>What a spot is, told by the colour of its bell.</summary>
public enum BellLook
{
    Ordinary,
    Event,
    Stray,
    Review,
}

/// <summary>
/// A brass bell under the roof of a wooden post, standing on its own soft shadow: how the field shows a spot. The bell sways
/// a little; while it rests, the bell and its post are greyed and keep the colours of their kind, and at night a warm lamp
/// glows behind it.
/// </summary>
public sealed class BellPost : WorldCanvas
{
    public const float PostWidth = 256;
    public const float PostHeight = 512;

    /// <summary>Units to a metre at the pool's scale, making the post about 14 metres tall: big enough to read from afar.</summary>
    public const float Stature = 1.35f;

    const float BellHeight = 320;
    const float BellTop = 442;
    const float SwayDegrees = 3.5f;
    const float SwayPerSecond = 1.3f;
    const float BellMiddle = BellTop - 140;
    const float GlowSide = PostWidth * 1.8f;
    const float ShadowWidth = 190, ShadowHeight = 44;

    readonly Image bell;
    readonly Image post;
    readonly Box shadow;
    readonly Image glow;
    public BellPost(BellLook look) : base(PostWidth, PostHeight, Stature)
    {
        shadow = Add(new Box(Palette.Ink.WithAlpha(0.22f), Box.Round).Sized(ShadowWidth, ShadowHeight).At(Anchor.Center, 0, -PostHeight / 2));
        glow = Add(new Image("field/bell-glow.svg").Sized(GlowSide).At(Anchor.Center, 0, BellMiddle - PostHeight / 2).Hidden());
        post = Add(new Image("field/pole.svg").Sized(PostWidth, PostHeight).At(Anchor.Bottom));

        // Hung by its knot, about which it sways.
        bell = Add(new Image(AssetOf(look)).Sized(PostWidth, BellHeight).At(Anchor.Top, 0, BellTop - PostHeight));
        foreach (var part in new Widget[] { shadow, glow, post, bell })
            part.IgnoresPointer = true;
        Look = look;
    }

    /// <summary>The brass bell itself, hung under the roof.</summary>
    public Image Bell => bell;

    /// <summary>The wooden post with its roof, on which the bell hangs.</summary>
    public Widget Pole => post;

    public BellLook Look
    {
        get;
        set
        {
            field = value;
            bell.Asset = AssetOf(value);
        }
    }

    /// <summary>
    /// The bell was rung a short while ago and cannot be rung yet. The shadow and the lamp stay as they are, so that a
    /// resting bell still stands on the ground and glows at night.
    /// </summary>
    public bool IsResting
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            bell.Color = post.Color = value ? Resting : Color.White;
        }
    }

    /// <summary>Keeps neighbouring bells from swinging in step.</summary>
    public float SwayPhase { get; set; }

    public bool IsNight
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            glow.Active = value;
            shadow.Color = Palette.Ink.WithAlpha(value ? 0.35f : 0.22f);
        }
    }

    static readonly Color Resting = new(0.5f, 0.5f, 0.5f);

    protected override void Update()
    {
        if (!IsCollapsed)
            bell.Angle = SwayDegrees * MathF.Sin((float)World.Clock.Time * SwayPerSecond * MathF.Tau / 2 + SwayPhase);
    }

    static string AssetOf(BellLook look) => look switch
    {
        BellLook.Event => "field/bell-event.svg",
        BellLook.Stray => "field/bell-stray.svg",
        BellLook.Review => "field/bell-review.svg",
        _ => "field/bell-ordinary.svg",
    };
}
