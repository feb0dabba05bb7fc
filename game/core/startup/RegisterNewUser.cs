/*
 * Runs one routine that shows the name form while the loading screen is hidden, then either resets
 * on an empty name or reveals the screen and loads the field.
 */
using Quillon.Network;
using Solvane.Scenes;

namespace Quillon;

/// <summary>The new player's scene: a name first, then the field. Leaving without a name starts over.</summary>
public sealed class RegisterNewUser(
    Factory<NameEntryUI> nameEntry, PlayerData playerData, QLServer server, SceneManager sceneManager, SoftReset softReset)
    : LoadingController(sceneManager, new(server, Solvane.Version.fullVersionString))
{
    const float AtScene = 0.3f;
    /// <summary>
    /// From here the bar runs to 0.99: with 25 tiles left of a highest count of 50, it shows 0.695.
    /// </summary>
    const float AtTiles = 0.4f;

    protected override void Awake() => Run(Welcome());

    Routine Welcome()
    {
        Add(screen).Active = false;
        screen.LoadTitle(onError: null);
        var nameEntryUI = Add(nameEntry.Create());
        yield return Wait.Until(() => nameEntryUI.IsOver);

        if (playerData.player.userName == "")
        {
            yield return softReset.Begin();
            yield break;
        }

        nameEntryUI.Destroy();
        screen.Active = true;
        yield return Wait.For(LoadField(AtScene, AtTiles));
        // LoadField kept this node through the scene change, so it has to remove itself, and its
        // screen, once the map is built.
        Destroy();
    }
}
