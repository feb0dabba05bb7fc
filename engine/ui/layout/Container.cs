namespace Solvane.Engine.UI;

/// <summary>
/// A box that places its children itself; their anchored positions only shift them from those places.
/// It has no background and fills its parent until told otherwise.
/// </summary>
public abstract class Container : Box
{
    private protected Container() : base(Color.Clear)
    {
        TakesHits = false;
        this.Fill();
    }

    public float Gap { get; set => Change(ref field, value); }

    private protected override bool SkipsChildrenOutOfView => true;
}
