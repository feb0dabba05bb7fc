namespace Quillon.Tools;

/// <summary>After a wait, moves itself under the location's object and has its effect announce the enemy a second later.</summary>
public sealed class TestSpawnScript(Node enemy, Node popfx, Node gpsman) : Node
{
    const double EffectLeadSeconds = 1;

    /// <summary>Seconds before the effect.</summary>
    public float wait { get; set; }

    protected override void Start() => Run(Spawn());

    Routine Spawn()
    {
        enemy.Active = false;
        yield return Wait.Seconds(wait);
        var position = Position;
        gpsman.Add(this);
        Position = position;
        popfx.Active = true;
        yield return Wait.Seconds(EffectLeadSeconds);
        enemy.Active = true;
    }
}
