namespace Quillon.Field;

/// <summary>The walk gauge of the whole run, so that a field that opens again goes on from the very metre where the last one was.</summary>
public sealed class WalkGaugeHolder
{
    public WalkGauge? Gauge { get; set; }
}

/// <summary>
/// The metres walked towards the next stamina: what the save file held when the field first opened, plus what has been
/// walked since the game started, on the start and name screens too. While stamina is full the walk counts for nothing,
/// and the saved part waits.
/// </summary>
public sealed class WalkGauge(int savedMetres)
{
    public const float MetresPerStamina = 50;

    int initialDistance = savedMetres;
    float distanceBase;

    /// <param name="walked">The player's whole walked distance, which only grows.</param>
    public float Metres(float walked) => initialDistance + walked - distanceBase;

    /// <summary>The metres to show, after letting a full stamina swallow the walk.</summary>
    public float Shown(float walked, bool staminaIsFull)
    {
        if (!staminaIsFull)
            return Metres(walked);
        distanceBase = walked;
        return 0;
    }

    public bool IsFull(float walked) => Metres(walked) > MetresPerStamina;

    /// <summary>The server has given a stamina for the gauge: it starts again from nothing.</summary>
    public void Recovered(float walked) => (distanceBase, initialDistance) = (walked, 0);

    /// <summary>What the save file keeps: whole metres, cut towards zero.</summary>
    public int ToSave(float walked) => (int)Metres(walked);
}
