namespace Solvane.Storage;

/// <summary>Bytes that are cut short, malformed, or of another shape than the type they were read as.</summary>
public sealed class DecodingException(string message, Exception? cause = null) : InvalidOperationException(message, cause);
