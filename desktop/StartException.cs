namespace Quillon.Desktop;

/// <summary>The game cannot start. The message is the one line that the user is told.</summary>
public sealed class StartException(string message) : Exception(message);
