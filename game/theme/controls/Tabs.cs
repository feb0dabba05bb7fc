using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A bar of tabs of which one is on, at first the leftmost. They share its width by their captions, so that none is squeezed.</summary>
public sealed class Tabs : Row
{
    readonly ToggleGroup group = new();

    public Tabs(params string[] captions)
    {
        this.Backed(Palette.Well, Round).DockTop();
        foreach (var caption in captions)
            group.Add(Add(new Tab(caption)));
        SelectedIndex = 0;
        Selected = group.Toggles.Select((tab, index) => tab.Values.Where(on => on).Select(_ => index)).Merge();
    }

    public int SelectedIndex
    {
        get => group.SelectedIndex;
        set => group.SelectedIndex = value;
    }

    /// <summary>The present index at once, then every change, by the player or by code.</summary>
    public Observable<int> Selected { get; }

    public Toggle this[int index] => group.Toggles[index];

    sealed class Tab : Toggle
    {
        const float Rim = 6;

        public Tab(string caption)
        {
            var label = Add(Labels.Strong(caption).Centered());
            this.Tall(Space.Target).Padded(2 * Rim, 0);
            this.Flexible(label.PreferredWidth + Padding.Size.X);
            // Quiet ink would be too faint on the well.
            Values.Subscribe(this, on => label.Color = on ? Color.White : Palette.Ink);
        }

        protected override void Draw(SKCanvas canvas)
        {
            if (!IsOn && !(IsHovered && IsInteractable))
                return;
            var pill = SKRect.Inflate(Bounds, -Rim, -Rim);
            canvas.DrawRoundRect(pill, pill.Height / 2, pill.Height / 2, Brush(IsOn ? Palette.Agree : Palette.Paper));
        }
    }
}
