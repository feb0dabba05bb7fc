using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>
/// A panel over a backdrop, closed until it is opened. Closed, it is neither drawn nor hit but stays active, so its
/// routines run on. It can hang anywhere in the tree and never lies under the canvas that it hangs in.
/// Open, it is modal: its backdrop dims and holds off everything of its layer that a player could tap, whatever order the
/// screen gave those canvases. What lets the pointer through, such as tips and reward effects, may still show over it, and
/// so do the layers above its own (pop-ups over a screen, dialogs, covers, alerts).
/// </summary>
public abstract class Overlay : Canvas
{
    Sequence? motion;
    bool isDismissed;
    int givenOrder, liftedOrder = int.MinValue;

    protected Overlay(int sortOrder, Column panel) : base(sortOrder)
    {
        Backdrop = Add(new Backdrop(Palette.Backdrop) { Alpha = 0 });
        Panel = Add(panel);
        Scale = 0;
    }

    public Backdrop Backdrop { get; }

    public Column Panel { get; }

    /// <summary>True from the call of <see cref="Open"/> to that of <see cref="Close"/>.</summary>
    public bool IsOpen { get; private set; }

    public bool IsMoving => motion is { IsOver: false };

    public float OpenSeconds { get; set; }

    public float CloseSeconds { get; set; }

    /// <summary>A routine can wait for the result. It is killed if the panel is closed before it ends.</summary>
    public Tween Open(float? seconds = null)
    {
        // Each opening starts again from the order that its owner gave it.
        if (SortOrder != liftedOrder)
            givenOrder = SortOrder;
        SortOrder = givenOrder;
        if (Parent?.FindInParents<Canvas>() is { } below)
            SortOrder = Math.Max(SortOrder, below.SortOrder + 1);
        ComeOverItsLayer();
        liftedOrder = SortOrder;
        if (HasZeroScale)
            PutAway();
        Raise();
        Scale = 1;
        return Move(open: true, seconds ?? OpenSeconds);
    }

    /// <summary>Its controls stop answering at once.</summary>
    public Tween Close(float? seconds = null)
    {
        var time = seconds ?? CloseSeconds;
        if (time <= 0)
            Scale = 0;
        else if (!IsOpen && motion is { IsOver: false } closing)
            return closing;
        return Move(open: false, time).Call(Vanish);
    }

    /// <summary>Closes it, then destroys it.</summary>
    public Tween Dismiss()
    {
        isDismissed = true;
        return Close();
    }

    /// <summary>Gives the panel the pose from which it enters.</summary>
    protected abstract void PutAway();

    protected abstract Tween Enter(float seconds);

    protected abstract Tween Leave(float seconds);

    // Raising it after this puts it in front of the equals too.
    void ComeOverItsLayer()
    {
        if (!IsAttached)
            return;
        var layer = SortOrders.LayerOf(SortOrder);
        foreach (var other in World.UI.ShownCanvases())
        {
            if (other != this && !other.IgnoresPointer && !other.IsWithin(this) && SortOrders.LayerOf(other.SortOrder) == layer)
                SortOrder = Math.Max(SortOrder, other.SortOrder);
        }
    }

    void Vanish()
    {
        Scale = 0;
        if (isDismissed)
            Destroy();
    }

    Sequence Move(bool open, float seconds)
    {
        IsOpen = Panel.Interactable = open;
        motion?.Kill();
        motion = this.Sequence();
        return motion.Append(open ? Enter(seconds) : Leave(seconds)).Join(Backdrop.FadeTo(open ? 1 : 0, seconds));
    }
}
