using Solvane.Engine.Rendering;

namespace Solvane.UI;

/// <summary>Shows a particle effect under the finger while the screen is pressed.</summary>
/// <param name="uiCamera">Left out, it is the camera named <see cref="UICameraName"/>; with none, the detector goes.</param>
public sealed class TapDetector(Func<ParticleEmitter> tapFxTemplate, Camera? uiCamera = null) : Node
{
    public const string UICameraName = "UICamera";

    const float DistanceFromCamera = 10;

    ParticleEmitter? tapFx;

    protected override void Start()
    {
        uiCamera ??= World.All<Camera>().FirstOrDefault(camera => camera.Name == UICameraName);
        if (uiCamera == null)
            Destroy();
    }

    protected override void Update()
    {
        if (uiCamera == null
            || World.Input.Touches is not [{ Button: PointerButton.Primary, Phase: not TouchPhase.Ended } touch, ..])
        {
            StopEffect();
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            tapFx?.Destroy();
            tapFx = Add(tapFxTemplate());
        }

        tapFx?.Position = uiCamera.ScreenToRay(touch.Position).Origin with { Z = uiCamera.Position.Z + DistanceFromCamera };
    }

    void StopEffect()
    {
        if (tapFx is not { IsPlaying: true })
            return;

        foreach (var emitter in tapFx.FindInChildren<ParticleEmitter>())
            emitter.Stop();
    }
}
