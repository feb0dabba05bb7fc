namespace Solvane.Scenes;

/// <summary>Covers the screen for a scene change. The scene manager only plays it out; the new scene uncovers itself.</summary>
public interface ITransition
{
    bool isPlaying { get; }

    Routine PlayIn();

    Routine PlayOut();
}
