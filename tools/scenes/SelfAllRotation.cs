namespace Quillon.Tools;

/// <summary>Spins its object in its own space. Each speed turns it about the axis opposite its name: z's about x.</summary>
public sealed class SelfAllRotation : Node
{
    /// <summary>Degrees a second.</summary>
    public float XRotateSpeed { get; set; }

    public float YRotateSpeed { get; set; }

    public float ZRotateSpeed { get; set; }

    protected override void Update()
    {
        var seconds = World.Clock.DeltaTime;
        Rotate(new Vector3(ZRotateSpeed, YRotateSpeed, XRotateSpeed) * seconds);
    }
}
