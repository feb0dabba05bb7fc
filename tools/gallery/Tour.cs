namespace Quillon.Tools;

/// <summary>A walk through some screens with a camera. The gallery takes every class of this kind in the project.</summary>
/// <param name="name">Begins the name of each of its files.</param>
abstract class Tour(string name)
{
    public string Name => name;

    /// <param name="options">To start games with: they hold the size of the pictures.</param>
    /// <param name="shoot">Writes a game's current frame under a name.</param>
    public abstract void Walk(GameOptions options, Action<GameDriver, string> shoot);
}
