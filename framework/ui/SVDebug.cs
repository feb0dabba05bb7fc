namespace Solvane;

/// <summary>A debug log that is switched off in this client. What should be kept goes to an injected logger.</summary>
public static class SVDebug
{
    public static void Log(object? message) { }

    public static void LogFormat(string message, params ReadOnlySpan<object?> args) { }

    public static void LogWarning(object? message) { }

    public static void LogWarningFormat(string message, params ReadOnlySpan<object?> args) { }

    public static void LogError(object? message) { }

    public static void LogErrorFormat(string message, params ReadOnlySpan<object?> args) { }

    public static void LogException(Exception exception) { }
}
