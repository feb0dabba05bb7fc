namespace Solvane.Engine.UI;

/// <summary>Shows one of its children at a time, each at its full size. Swiping sideways or the wheel turns the page.</summary>
public class PagedView : Widget
{
    const float TurningShare = 0.12f;
    const float PullBeyondEnd = 0.2f;
    const float SettlingRate = 14;

    readonly ReactiveProperty<int> page = new();
    List<Widget> pages = [];
    float position;
    bool isDragging;
    (float Position, double Time) swipeStart;

    public PagedView()
    {
        Flex = 1;
        this.Fill().Clipped();
        DragBegan.Subscribe(this, () => (isDragging, swipeStart) = (true, (position, World.Clock.RealTime)));
        Dragged.Subscribe(this, drag => Pull(-drag.Delta.X / Size.X));
        DragEnded.Subscribe(this, TurnToNearest);
        WheelTurned.Subscribe(this, wheel => Page -= IsSettled ? Math.Sign(wheel.Notches) : 0);
    }

    /// <summary>The share of a page that a swipe must cover to turn it.</summary>
    public float TurnShare { get; init; } = TurningShare;

    /// <summary>A swipe at least this fast, in units a second, turns the page however short it is. None is, unless set.</summary>
    public float FlickSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>Setting it slides there.</summary>
    public int Page
    {
        get => page.Value;
        set => page.Value = Math.Clamp(value, 0, Math.Max(PageCount - 1, 0));
    }

    public int PageCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Children.Count; i++)
                count += ActiveChild(i) == null ? 0 : 1;
            return count;
        }
    }

    /// <summary>The present page at once, then every change.</summary>
    public Observable<int> Pages => page;

    private protected override bool SkipsChildrenOutOfView => true;

    bool IsSettled => Math.Abs(position - Page) < TurningShare;

    public void JumpTo(int index)
    {
        Page = index;
        Place(Page);
    }

    protected internal override void LateUpdate()
    {
        if (Page > 0 && Page >= PageCount)
            Page = PageCount - 1;
        isDragging &= World.Input.IsTouching(this);
        if (isDragging || position == Page)
            return;
        var next = float.Lerp(Page, position, MathF.Exp(-SettlingRate * World.Clock.RealDeltaTime));
        Place(Math.Abs(next - Page) * Size.X < 1 ? Page : next);
    }

    protected override bool TakesDrag(Vector2 direction) => pages.Count > 1 && Math.Abs(direction.X) > Math.Abs(direction.Y);

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        pages = ActiveChildren();
        foreach (var child in pages)
            child.Arrange(corner + child.Margin.TopLeft, child.Margin.Shrink(room));
        Place(position);
    }

    private protected override void Reveal(Widget descendant) => JumpTo(ActiveChildren().FindIndex(descendant.IsWithin));

    void Pull(float distance) => Place(Math.Clamp(position + distance, -PullBeyondEnd, PageCount - 1 + PullBeyondEnd));

    void TurnToNearest()
    {
        var moved = position - Page;
        var swiped = Math.Abs(position - swipeStart.Position) * Size.X;
        var flicked = swiped > 0 && swiped >= FlickSpeed * (World.Clock.RealTime - swipeStart.Time);
        if (Math.Abs(moved) >= TurnShare || (flicked && moved != 0))
            Page += Math.Sign(moved) * Math.Max((int)MathF.Round(Math.Abs(moved)), 1);
    }

    void Place(float newPosition)
    {
        position = newPosition;
        for (var i = 0; i < pages.Count; i++)
            pages[i].X = (i - position) * Size.X;
    }
}
