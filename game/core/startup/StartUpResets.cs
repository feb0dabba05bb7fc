using Quillon.Network;
using Solvane;
using Solvane.AssetBundles;
using Solvane.Scenes;

namespace Quillon;

/// <summary>What every start-up resets. Whatever is not named here survives a soft reset.</summary>
public sealed class StartUpResets(
    AndroidBackKey backKey,
    IEnumerable<IResetAtStartUp> features,
    QLServer server,
    SceneManager sceneManager,
    AssetBundleManager assetBundleManager,
    PlayerData playerData)
{
    public void Apply()
    {
        backKey.Reset();
        foreach (var feature in features)
            feature.Reset();
        server.ResetState();
        sceneManager.ResetState();
        assetBundleManager.ResetState();
        playerData.ResetTemporary();

        // The scene manager's reset has removed the last pair, so there is only ever one.
        sceneManager.onSceneChangeBeginEvent += () => server.errorProcessEnable = false;
        sceneManager.onSceneChangeEndEvent += () => server.errorProcessEnable = true;
    }
}
