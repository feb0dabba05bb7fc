namespace Solvane.Engine.Platform;

/// <summary>What the system around the window does on request. Call it from the main thread.</summary>
public interface IDesktop
{
    /// <summary>Shows a page in the system's browser. False when there is none.</summary>
    bool OpenAddress(Uri address);

    /// <summary>
    /// Lets the player pick a file, and gives its path or null. It fails with a <see cref="PlatformException"/> on a system
    /// that has no such dialog.
    /// </summary>
    /// <param name="kind">What the dialog calls such files.</param>
    /// <param name="extensions">Without the dot.</param>
    Task<string?> ChooseFile(string kind, IEnumerable<string> extensions);
}
