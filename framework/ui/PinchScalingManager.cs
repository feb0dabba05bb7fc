using Solvane.Engine.UI;

namespace Solvane.UI;

/// <summary>The two ends of a zoom range.</summary>
public readonly record struct RangeClass(float min, float max)
{
    public float Clamp(float value) => Math.Max(Math.Min(value, max), min);
}

/// <summary>Zooms a grid, and a layer that lies over it, with two fingers or with the wheel over the grid.</summary>
public sealed class PinchScalingManager : Node
{
    const float ZoomPerNotch = 1.15f;

    readonly Grid content;
    readonly Node wrapper;
    readonly Vector2 defauldCellSize;
    Vector2 center;
    float max_distance;

    /// <param name="content">Its cell size is that of zoom 1.</param>
    /// <param name="wrapper">Scaled with the zoom.</param>
    public PinchScalingManager(Grid content, Node wrapper, float scale = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        (this.content, this.wrapper, this.scale) = (content, wrapper, scale);
        defauldCellSize = content.CellSize ?? throw new ArgumentException("The grid needs a cell size.", nameof(content));
        content.WheelTurned.Subscribe(this, wheel => ZoomByWheel(wheel.Notches));
    }

    /// <summary>The hard limits while pinching.</summary>
    public required RangeClass RangeScale { get; init; }

    /// <summary>The range into which the zoom returns after a pinch.</summary>
    public required RangeClass RangeLimitedScale { get; init; }

    /// <summary>How long that return takes.</summary>
    public required float TweenSecond { get; init; }

    /// <summary>Nodes in the wrapper that keep their size. After a change, call <see cref="UpdateScaling"/>.</summary>
    public List<Node> staticScaleObjects { get; set; } = [];

    public float scale { get; private set; }

    public bool isPinch { get; private set; }

    /// <summary>The view's middle, which stays in place. A scroll view measures its content from the top left corner.</summary>
    Vector2 FixedPoint => content.Parent is ScrollView view ? view.Size * new Vector2(0.5f, -0.5f) : Vector2.Zero;

    public void SetNewScale(float new_scale) => scale = RangeScale.Clamp(new_scale);

    public void UpdateScaling()
    {
        content.CellSize = defauldCellSize * scale;
        content.AnchoredPosition = FixedPoint + center * scale;
        wrapper.LocalScale = new(scale, scale, 1);
        foreach (var marker in staticScaleObjects)
            marker.LocalScale = new(1 / scale, 1 / scale, 1);

        // A scroll view would otherwise pull the content back into the limits of its old size.
        content.LayOutNow();
    }

    public void StartTweenRoutine() => Run(TweenLimitedScale(RangeLimitedScale.Clamp(scale)));

    /// <summary>Back to zoom 1, leaving the content where it is.</summary>
    public void ResetScale()
    {
        StopRoutines();
        scale = 1;
        ApplyFirstScale();
    }

    /// <summary>The wheel has no letting go, so it never leaves the range that a pinch returns into.</summary>
    public void ZoomByWheel(float notches)
    {
        StopRoutines();
        TakeCenter();
        SetNewScale(RangeLimitedScale.Clamp(scale * MathF.Pow(ZoomPerNotch, notches)));
        UpdateScaling();
    }

    protected override void Start() => ApplyFirstScale();

    protected override void Update()
    {
        var touches = World.Input.Touches;
        var distance = touches is [var first, var second, ..] ? Vector2.Distance(first.Position, second.Position) : 0;
        if (isPinch && touches.Count < 2)
        {
            isPinch = false;
            StartTweenRoutine();
        }
        else if (isPinch)
        {
            SetNewScale(distance / max_distance);
            UpdateScaling();
        }
        else if (touches.Count == 2 && distance > 0)
        {
            TakeCenter();
            isPinch = true;
            max_distance = distance / scale;
        }
    }

    void TakeCenter() => center = (content.AnchoredPosition - FixedPoint) / scale;

    void ApplyFirstScale()
    {
        TakeCenter();
        UpdateScaling();
        content.AnchoredPosition *= scale;
    }

    Routine TweenLimitedScale(float limited_scale)
    {
        var diff = scale - limited_scale;
        for (var timer = 0f; diff != 0 && timer < TweenSecond;)
        {
            // The last frame counts only for what is left, or a slow one would carry the zoom far past its target.
            var step = Math.Min(World.Clock.DeltaTime, TweenSecond - timer);
            timer += World.Clock.DeltaTime;
            SetNewScale(scale - diff * step / TweenSecond);
            UpdateScaling();
            yield return Wait.Frame;
        }
    }
}
