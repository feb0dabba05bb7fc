namespace Quillon;

/// <summary>How the location service is doing, for whoever waits for a position.</summary>
public interface ILocationStatus
{
    /// <summary>False while the service reports a failure.</summary>
    bool isValid { get; }

    /// <summary>The user has it switched on.</summary>
    bool isEnabled { get; }

    bool isReady { get; }
}
