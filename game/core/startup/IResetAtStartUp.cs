namespace Quillon;

/// <summary>A service whose state must not survive a soft reset. Register it under this interface and every start-up resets it.</summary>
public interface IResetAtStartUp
{
    void Reset();
}
