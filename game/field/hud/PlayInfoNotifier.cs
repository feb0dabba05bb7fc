namespace Quillon.Field;

/// <summary>Passes texts to a tip balloon; one that comes while the balloon is showing is dropped.</summary>
public sealed class PlayInfoNotifier(TipsView tipsView) : Node
{
    readonly Subject<string> texts = new();

    /// <summary>Nothing in the game writes here yet.</summary>
    public Observer<string> OnShowTipsObserver => texts.AsObserver();

    protected override void Start() => texts.Subscribe(this, text =>
    {
        if (!tipsView.OnShow)
            tipsView.Show(text);
    });
}
