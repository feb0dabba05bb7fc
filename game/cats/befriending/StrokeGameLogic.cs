using Solvane.Engine.UI;
using static Quillon.Cats.NekoUnit.AnimationType;

namespace Quillon.Cats;

/// <summary>
/// The stroking game. Drags over the cat fill a gauge by the square of their speed, until it passes full; the cat answers
/// with short motions and floating hearts. It covers the screen, so that it also sees a finger leave the cat.
/// </summary>
public sealed class StrokeGameLogic : Widget
{
    /// <summary>The gauge still counts as running at this value; the first above it ends the game.</summary>
    public const float Full = 600;

    const float Gain = 0.06f;

    const float NominalFrameTime = 1f / Screen.FramesPerSecond;

    /// <summary>One chance in this many that a stroke makes the cat jump for joy rather than purr.</summary>
    const int JoyChance = 4;

    readonly ReactiveProperty<float> gaugeRate = new(0);
    readonly Subject<Unit> onFinished = new();
    readonly Random random;
    readonly NekoUnit nekoUnit;
    readonly IReadOnlyList<HeartMoveAnimation> heartAnimationArray;
    IDisposable? gaugeShown;

    public StrokeGameLogic(Random random, NekoUnit nekoUnit, IReadOnlyList<HeartMoveAnimation> heartAnimationArray)
    {
        (this.random, this.nekoUnit, this.heartAnimationArray) = (random, nekoUnit, heartAnimationArray);
        tiggerRange = Add(new Widget { TakesHits = true, Name = nameof(tiggerRange) });
        Own(gaugeRate);
        Own(onFinished);
        this.Fill();
    }

    /// <summary>The touch area that counts as the cat. Its owner gives it its size and place.</summary>
    public Widget tiggerRange { get; }

    public bool OnPlay { get; private set; }

    public float GaugeRate => gaugeRate.Value;

    public Observable<Unit> OnFinished => onFinished;

    public void StartGame(CatGetView catGetView)
    {
        OnPlay = true;
        Dragged.Where(_ => OnPlay).Subscribe(this, Stroke);
        DragEnded.Where(_ => OnPlay).Subscribe(this, () => SwitchAnimation(false));
        gaugeShown = gaugeRate.Subscribe(this, rate =>
        {
            if (rate <= Full)
                catGetView.UpDateGauge(rate);
            else
                Finish(catGetView);
        });
    }

    public void SwitchAnimation(bool isAnimating)
    {
        if (isAnimating)
        {
            nekoUnit.SetMotion(random.Next(JoyChance) == 0 ? JOY : WAIT, isLoop: false);
            foreach (var heart in heartAnimationArray)
                heart.StartTween();
        }
        else
        {
            nekoUnit.SetMotion(WAIT, isLoop: true);
            foreach (var heart in heartAnimationArray)
                heart.StopTween();
        }
    }

    void Stroke(PointerEvent drag)
    {
        if (drag.Over != tiggerRange)
        {
            SwitchAnimation(false);
            return;
        }

        if (nekoUnit.PlayTimesGetRemain(0) <= 0)
            SwitchAnimation(true);
        var frameTime = World.Clock.DeltaTime;
        gaugeRate.Value += frameTime * PerFrame(drag.Delta, frameTime).LengthSquared() * Gain;
    }

    // The gain is reckoned in movement over one frame at the game's own rate. A slow or late frame carries a longer
    // drag, which would otherwise count by the cube of the frame's length: a slow machine, or a single hitch, would
    // fill the gauge in a few strokes.
    static Vector2 PerFrame(Vector2 delta, float frameTime) =>
        frameTime > 0 ? delta * (NominalFrameTime / frameTime) : delta;

    void Finish(CatGetView catGetView)
    {
        Release(gaugeShown);
        foreach (var heart in heartAnimationArray)
            heart.StopTween();
        catGetView.UpDateGauge(Full);
        OnPlay = false;
        onFinished.OnNext(Unit.Default);
        nekoUnit.SetMotion(WAIT, isLoop: true);
    }
}
