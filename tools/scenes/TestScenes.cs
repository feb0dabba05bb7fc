/*
 * Builds the developers' scenes and registers them by name in the service collection. Each scene
 * is a node that does all its work in Awake: it adds a camera, then the nodes under test, then a
 * caption from the shared helpers. After that the added nodes run by themselves, through their own
 * updates, routines and callbacks. The scenes share no state; what a scene needs from the program,
 * such as the location manager or the fader, comes in through its constructor.
 */
using Microsoft.Extensions.DependencyInjection;
using Quillon.Field;
using Quillon.UI;
using Solvane;
using Solvane.Engine.Rendering;
using Solvane.Engine.UI;

namespace Quillon.Tools;

/// <summary>The developers' scenes: each shows one part of the engine alone, with a caption that says what to look for.</summary>
public static class TestScenes
{
    /// <summary>What <c>./run scene</c> opens, by name. The spawn test leaves its object with the location, which outlives scenes.</summary>
    public static IReadOnlyList<string> Names { get; } = ["noise", "rotation", "camera", "spawn"];

    /// <summary>
    /// The first four names repeat those in Names by hand, so a new scene must be entered in both
    /// places. The photo scene goes under the program's own name for that screen and is not among
    /// Names.
    /// </summary>
    public static IServiceCollection AddTestScenes(this IServiceCollection services) => services
        .AddScene<NoiseScene>("noise")
        .AddScene<RotationScene>("rotation")
        .AddScene<SpawnScene>("spawn")
        .AddScene<CameraScene>("camera")
        .AddScene<PhotoScene>(SceneNames.PortalReg);

    /// <summary>Seen from the front, one world unit to a unit of the logical screen, its middle at the origin.</summary>
    static Camera FlatCamera() => new()
    {
        OrthographicSize = Screen.Size.Y / 2,
        LocalPosition = new(0, 0, -500),
        Near = 1,
        Far = 2000,
        Sky = new(Palette.Paper, Palette.Paper),
    };

    /// <summary>
    /// Sets no orthographic size, unlike FlatCamera, and stands raised and slightly tilted, for the
    /// scenes whose blocks turn or appear in space.
    /// </summary>
    static Camera DepthCamera() => new()
    {
        LocalPosition = new(0, 150, -900),
        LocalEulerAngles = new(4, 0, 0),
        Sky = new(Color.Hex(0x7EC4F2), Color.Hex(0xEAF6F4)),
    };

    /// <summary>
    /// Extra widgets go into the same column below the text; the camera scene passes its button
    /// this way.
    /// </summary>
    static Canvas Caption(string title, string text, params Widget[] more) => new()
    {
        new Column(Space.Small) { Labels.Heading(title), Labels.Caption(text), more }
            .Backed(Palette.Card.WithAlpha(0.9f), Space.Corner).Padded(Space.Large, Space.Medium).DockTop(new(Space.Side, Space.Large, Space.Side)),
    };

    /// <summary>
    /// Makes a new material at each call, so the tint of one block does not touch another.
    /// </summary>
    static MeshNode Block(Color color, float size = 100) => new(Meshes.Cube(size), new Material { Tint = color, Shading = 0.45f });

    /// <summary>Every kind of noise, flat on the left and drifting in layers on the right.</summary>
    sealed class NoiseScene : Node
    {
        /// <summary>
        /// Quads 170 high in rows 214 apart leave 44 units between rows, which is where the row's
        /// name has to fit.
        /// </summary>
        const float Side = 170, RowGap = 214, TopRow = 350;

        protected override void Awake()
        {
            Add(FlatCamera());
            var captions = new Canvas();
            // The index is the row, and enum values come in ascending order, so ClassicPerlin is
            // at the top. The five rows have their middles at 350, 136, -78, -292 and -506.
            foreach (var (type, row) in Enum.GetValues<NoiseTest.NoiseType>().Select((type, row) => (type, row)))
            {
                var y = TopRow - row * RowGap;
                Add(new NoiseTest(Meshes.Quad(Side), NoiseShader.Source) { _noiseType = type, LocalPosition = new(-110, y, 0) });
                Add(new NoiseTest(Meshes.Quad(Side), NoiseShader.Source)
                {
                    _noiseType = type,
                    _is3D = true,
                    _isFractal = true,
                    LocalPosition = new(110, y, 0),
                });
                // World and canvas positions can be mixed here because FlatCamera shows one world
                // unit as one logical unit. In the first row the name sits at 350 - 85 - 18 = 247,
                // above the next quads' upper edge at 221.
                captions.Add(Labels.Strong(type.ToString()).Centered().At(0, y - Side / 2 - 18));
            }
            Add(captions);
            Add(Caption("ノイズ", "左: 2D  右: 3D・フラクタル。右は流れます。"));
        }
    }

    /// <summary>A block to turn by dragging, among blocks that spin on their own.</summary>
    sealed class RotationScene : Node
    {
        protected override void Awake()
        {
            Add(DepthCamera());
            // RotateObject turns only itself; the block turns because it is its child.
            Add(new RotateObject()).Add(Block(Palette.Primary, 220));
            (Vector3 Speeds, float X, Color Color)[] spinners =
            [
                (new(90, 0, 0), -200, Palette.Agree),
                (new(0, 90, 0), 0, Palette.Reward),
                (new(0, 0, 90), 200, Color.Hex(0x8FCFEA)),
            ];
            // Each spinner has one speed of 90 degrees a second, a full turn in four seconds.
            // SelfAllRotation swaps x and z, so the left block, with only an x speed, turns about
            // z, and the right one about x.
            foreach (var (speeds, x, color) in spinners)
            {
                var spinner = Add(new SelfAllRotation
                {
                    XRotateSpeed = speeds.X,
                    YRotateSpeed = speeds.Y,
                    ZRotateSpeed = speeds.Z,
                    LocalPosition = new(x, 330, 0),
                });
                spinner.Add(Block(color, 110));
            }
            Add(Caption("回転", "ドラッグで中央の箱が回ります。上の三つは x・y・z の速さでそれぞれ回転。Escape で終了。"));
        }
    }

    /// <summary>An enemy that appears after its effect, and then moves with the player.</summary>
    sealed class SpawnScene(GPSManager gps, Random chance) : Node
    {
        /// <summary>
        /// Used for both the script and the caption, so these agree. The one second that the
        /// caption also names is plain text and has to follow EffectLeadSeconds in TestSpawnScript.
        /// </summary>
        const float WaitSeconds = 2;

        protected override void Awake()
        {
            Add(DepthCamera());
            var (enemy, effect) = (Block(Palette.Primary), Effect());
            // The enemy and the effect become children of the script, so they go along when it
            // moves itself under the location's root. The effect starts at 2 seconds and the enemy
            // shows at 3.
            var script = Add(new TestSpawnScript(enemy, effect, gps.root) { wait = WaitSeconds, LocalPosition = new(0, 50, 0) });
            script.Add(enemy);
            script.Add(effect);
            Add(Caption("出現", $"{WaitSeconds} 秒後に光り、その 1 秒後に箱が現れます。"));
        }

        /// <summary>
        /// Starts inactive, since the script switches it on when its wait is over.
        /// </summary>
        ParticleEmitter Effect() => new ParticleEmitter(
            new ParticleStyle
            {
                Shape = ParticleShape.Sparkle,
                Colors = [Palette.Reward, Color.White],
                Lifetime = new(0.6f, 1.2f),
                Size = new(10, 22),
                Speed = new(80, 200),
                Gravity = new(0, -120, 0),
            },
            chance)
        { Burst = 40, Active = false };
    }

    /// <summary>A way to the camera's scene, and overlays that only a developer's build shows.</summary>
    sealed class CameraScene(Factory<GotoCameraTest> jumps) : Node
    {
        protected override void Awake()
        {
            Add(FlatCamera());
            var jump = Add(jumps.Create());
            var go = Buttons.Primary("カメラへ", Icons.Camera);
            go.Clicked.Subscribe(this, jump.GotoCamera);
            Add(Caption("カメラ", "ボタンで暗転して写真の画面へ移ります。", go));

            // The overlays share one parent with AutoDestroyWhenNoDev; an overlay added elsewhere
            // would be outside that group.
            var overlays = Add(new Node { Name = "DebugOverlays" });
            overlays.Add(new AutoDestroyWhenNoDev());
            overlays.Add(new QL.DebugOnly.AssetBundleDebugUI());
            overlays.Add(new QL.DebugOnly.CPUGauge());
            overlays.Add(new QL.DebugOnly.DebugUI());
            overlays.Add(new QL.DebugOnly.FPSCounter());
        }
    }

    /// <summary>Asks for a photo as the proposal's camera does, and shows it.</summary>
    sealed class PhotoScene(Factory<NativeCamera> cameras, FadeManager fade) : Node
    {
        protected override void Awake()
        {
            Add(FlatCamera());
            var picture = new Picture().Sized(560, 560);
            var status = Labels.Caption("写真を選んでください");
            Add(new Canvas { new Column(Space.Medium, Align.Center) { picture, status }.At(0, 0) });
            // The camera scene's button darkens the screen on the way here, so this scene has to
            // clear it again.
            fade.Fade(Color.Clear, FadeManager.defaultFadeTime);
            // Success, cancel and error each have their own callback, and all three report through
            // the same status label.
            Add(cameras.Create()).StartCamera(
                texture =>
                {
                    picture.Show(Own(texture));
                    status.Text = "写真を受け取りました";
                },
                () => status.Text = "キャンセルしました",
                error => status.Text = error);
        }
    }
}
