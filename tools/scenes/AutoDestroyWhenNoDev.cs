namespace Quillon.Tools;

/// <summary>Takes away what only a developer's build should show: in this one, its object goes before anything on it starts.</summary>
public sealed class AutoDestroyWhenNoDev : Node
{
    protected override void Awake()
    {
        var carrier = Parent ?? this;
        carrier.Active = false;
        carrier.Destroy();
    }
}
