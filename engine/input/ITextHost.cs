namespace Solvane.Engine;

/// <summary>What text editing needs of the window: the clipboard and the input method.</summary>
public interface ITextHost
{
    string Clipboard { get; set; }

    /// <summary>Starts text input, or moves it. The area is the caret's on the logical screen, y up.</summary>
    void StartTextInput(Rect area);

    void StopTextInput();
}

/// <summary>A clipboard in memory and no input method, for a game without a window.</summary>
public sealed class MemoryTextHost : ITextHost
{
    public string Clipboard { get; set; } = "";

    public Rect? InputArea { get; private set; }

    public void StartTextInput(Rect area) => InputArea = area;

    public void StopTextInput() => InputArea = null;
}
