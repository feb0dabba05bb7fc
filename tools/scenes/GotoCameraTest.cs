using Solvane;

namespace Quillon.Tools;

/// <summary>Takes a test scene to the camera's scene, past the scene history.</summary>
public sealed class GotoCameraTest(FadeManager fade) : Node
{
    public void GotoCamera() => Run(fade.FadeAndGo(SceneNames.PortalReg));
}
