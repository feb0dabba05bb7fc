namespace Quillon;

/// <summary>The platform's place for secrets. Both operations throw <see cref="ProtectedStorageException"/> when they fail.</summary>
public interface IProtectedStorage
{
    /// <summary>Null only when nothing was ever stored under the name.</summary>
    string? Read(string name);

    void Write(string name, string secret);
}

/// <summary>A secret could not be read or stored. This never means that there is none.</summary>
public sealed class ProtectedStorageException(string message, Exception? cause = null) : Exception(message, cause);
