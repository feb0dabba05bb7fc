namespace Solvane.Engine.Platform;

/// <summary>The computer lacks something that the game needs. The message is one line, fit to show as it stands.</summary>
public sealed class PlatformException(string message) : Exception(message);
