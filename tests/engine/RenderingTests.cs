/*
 * Draws small scenes through an offscreen renderer and compares single pixels with the colours
 * they should have. A test puts squares, canvases or particles into the shared world, and
 * AssertColors takes a new screenshot and looks up points east and north of the middle. The
 * captures render a camera into a picture of their own and pass it to the static overload, whose
 * points count in that picture's pixels. Destroyed nodes go at the end of a frame, so a step must
 * come between Destroy and the next look.
 */
using Solvane.Engine.Platform;
using Solvane.Engine.Rendering;
using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

/// <summary>Reads real pixels. The camera looks straight down on 72 by 128 metres of ground, one pixel to the metre.</summary>
public sealed class RenderingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly TestWorld test = new();
    readonly OffscreenRenderer offscreen = new(72, 128);
    readonly Camera camera;

    public RenderingTests() => camera = test.Add(Overhead(new Sky(Color.Black, Color.Black)));

    public void Dispose()
    {
        test.Dispose();
        offscreen.Dispose();
    }

    [Fact]
    public void Flat_layers_cover_each_other_by_order_and_solids_by_depth()
    {
        // Green and Blue are added before the reds they cover, so drawing in the order of adding
        // would fail. Green wins by Order at the same height, Blue by lying 5 metres higher, and
        // the half-clear green mixes with the red below it to (0.5, 0.5, 0).
        Square(Green, size: 20, at: new(0, 0, 40), new() { Order = 1, DepthTest = false });
        Square(Red, size: 40, at: new(0, 0, 40), new() { DepthTest = false });
        Square(Blue, size: 20, at: new(0, 5, -40));
        Square(Red, size: 40, at: new(0, 0, -40));
        Square(Green.WithAlpha(0.5f), size: 10, at: new(15, 1, -40));

        AssertColors((0, 40, Green), (15, 40, Red), (0, -40, Blue), (-15, -40, Red), (15, -40, new(0.5f, 0.5f, 0)));
    }

    [Fact]
    public void Hidden_collapsed_foreign_and_back_facing_meshes_are_not_drawn()
    {
        camera.Layers = LayerMask.Of(0);
        // Four squares lie at the middle, and each has one reason not to show: it is inactive, has
        // a scale of 0 on one axis, is on a layer the camera leaves out, or faces down.
        Square(Red).Active = false;
        Square(Red).LocalScale = new(1, 0, 1);
        Square(Red).Layer = 1;
        var flipped = Square(Green);
        flipped.LocalEulerAngles = new(180, 0, 0);
        AssertColors((0, 0, Color.Black));

        flipped.Material.TwoSided = true;
        AssertColors((0, 0, Green));
    }

    [Fact]
    public void A_texture_lies_north_up_and_slides_with_its_offset()
    {
        // Rows run from the top down, so i < 200 is the upper half and i % 20 < 10 the left. A
        // pixel covers 2 metres of the square, which puts the middle of the red quarter at (-10,
        // 10); an offset of half the width moves it to (10, 10).
        Pixel[] redAtTopLeft = [.. Enumerable.Range(0, 400).Select(i => i < 200 && i % 20 < 10 ? new Pixel(255, 0, 0, 255) : default)];
        var square = Square(Color.White, size: 40, material: new() { Texture = Texture.FromPixels(20, 20, redAtTopLeft) });
        AssertColors((-10, 10, Red), (10, 10, Color.Black), (-10, -10, Color.Black));

        square.Material.TextureOffset = new(0.5f, 0);
        AssertColors((-10, 10, Color.Black), (10, 10, Red));
    }

    [Fact]
    public void Keywords_switch_a_shader_and_fog_veils_it()
    {
        const string shader = """
            #ifdef GREEN
            vec4 surface() { return vec4(0, 1, 0, 1); }
            #else
            vec4 surface() { return vec4(1, 0, 0, 1); }
            #endif
            """;
        var material = Square(Color.White, material: new() { Shader = shader }).Material;
        AssertColors((0, 0, Red));

        material.Keywords.Add("GREEN");
        // The ground lies 100 metres below the camera, halfway from 50 to 150, so half of the
        // green gives way to blue.
        camera.Fog = new Fog(Blue, Start: 50, End: 150);
        AssertColors((0, 0, new(0, 0.5f, 0.5f)));
    }

    [Fact]
    public void A_later_camera_without_a_sky_draws_over_an_earlier_one()
    {
        var second = test.Add(Overhead(sky: null));
        (camera.Layers, second.Layers) = (LayerMask.Of(0), LayerMask.Of(1));
        Square(Red, size: 40, at: new(0, 10, 0));
        Square(Green).Layer = 1;
        AssertColors((0, 0, Green), (15, 0, Red));

        // With the lower Depth the second camera draws first, and the first one's sky and red
        // square then cover its green.
        second.Depth = -1;
        AssertColors((0, 0, Red));
    }

    [Fact]
    public void Only_the_cells_in_view_are_drawn()
    {
        var square = Meshes.Ground(10);
        // The squares stand 30 metres apart from -300 to 300 and the view reaches 36 metres either
        // way, which leaves those at -30, 0 and 30, with two triangles each.
        var places = Enumerable.Range(-10, 21).Select(i => new Vector3(i * 30, 0, 0)).ToArray();
        var row = new Mesh(
            [.. places.SelectMany(place => square.Vertices.Select(vertex => vertex + place))],
            [.. places.SelectMany((_, i) => square.Indices.Select(index => index + 4 * i))],
            cullingCell: 10);
        test.Add(new MeshNode(row, new() { Tint = Red }));

        AssertColors((-30, 0, Red), (0, 0, Red), (30, 0, Red), (15, 0, Color.Black));
        Assert.Equal(6, offscreen.Renderer.TrianglesDrawn);
    }

    [Fact]
    public void Gpu_copies_go_with_their_node_and_a_shared_mesh_outlives_one_of_its_nodes()
    {
        var survivor = Square(Green);
        var sharer = test.Add(new MeshNode(survivor.Mesh, new()) { LocalPosition = new(0, 0, 40) });
        var textured = Square(Red, at: new(0, 0, -40), material: new() { Texture = Texture.Paint(2, 2, _ => { }) });
        offscreen.Draw(test.World);
        // The three are the mesh that two nodes share, the textured square's own mesh and its
        // texture.
        Assert.Equal(3, offscreen.Renderer.GpuObjectCount);

        sharer.Destroy();
        textured.Destroy();
        test.Step();
        AssertColors((0, 0, Green));
        Assert.Equal(1, offscreen.Renderer.GpuObjectCount);
    }

    [Fact]
    public void An_inactive_camera_can_be_captured_with_its_particles()
    {
        camera.Active = false;
        // ViewSize times density gives the picture's side, 64 × 2 = 128 pixels. The view is still
        // 128 metres high, so a pixel is a metre here too.
        camera.ViewSize = new(64, 64);
        Square(Red, at: new(-32, 0, 32));
        // No frame passes between Emit and the capture, so a particle that had to fade in could
        // still be unseen.
        var style = new ParticleStyle { Colors = [Green], Size = 20, FadeIn = 0 };
        test.Add(new ParticleEmitter(style, new Random(1)) { LocalPosition = new(32, 0, 32) }).Emit(1);

        using var picture = offscreen.Renderer.Capture(camera, density: 2);

        Assert.Equal((128, new Vector2(64)), (picture.Width, picture.Size));
        AssertColors(picture, (-32, 32, Red), (32, 32, Green), (-32, -32, Color.Black));
    }

    [Fact]
    public void A_capture_larger_than_the_screen_comes_whole_across_its_bands()
    {
        // 1024 pixels a side, eight to the metre: more than the screen's pixels, so it is drawn in bands of 900 rows,
        // and the blue square and the canvas, which stands on its lower edge, lie across the seam 388 pixels below the middle.
        camera.Active = false;
        camera.ViewSize = new(64, 64);
        Square(Red, at: new(-32, 0, 32));
        Square(Blue, at: new(32, 0, -48.5f));
        test.Add(new WorldCanvas(20, 20, metresPerUnit: 1) { new Box(Green).Fill() }).LocalPosition = new(-32, 1, -58.5f);
        var style = new ParticleStyle { Colors = [Green], Size = 20, FadeIn = 0 };
        test.Add(new ParticleEmitter(style, new Random(1)) { LocalPosition = new(32, 0, 32) }).Emit(1);
        test.Step();

        using var picture = offscreen.Renderer.Capture(camera, density: 16);

        const int Metre = 8;
        Assert.Equal((1024, new Vector2(64)), (picture.Width, picture.Size));
        // The points at -45 and -52 metres lie on either side of the seam, which is at 388 / 8 =
        // 48.5 metres, so a shape missing from one band shows.
        AssertColors(picture, (-32 * Metre, 32 * Metre, Red), (32 * Metre, 32 * Metre, Green), (0, 0, Color.Black),
            (32 * Metre, -45 * Metre, Blue), (32 * Metre, -52 * Metre, Blue), (-32 * Metre, -45 * Metre, Green),
            (-32 * Metre, -52 * Metre, Green), (0, -60 * Metre, Color.Black));
    }

    [Fact]
    public void World_canvases_lie_over_the_meshes_and_the_screen_over_both()
    {
        Square(Red, size: 60, at: new(0, 10, 0));
        test.Add(new WorldCanvas(40, 20, metresPerUnit: 1) { new Box(Green).Fill() });
        // The screen's 720 by 1280 units fall on 72 by 128 pixels, so this box covers 10 by 100 of
        // them. The point (0, 55) lies above both the box and the red square, which ends at 40.
        test.Add(new Canvas { new Box(Blue) { Width = 100, Height = 1000 } });
        test.Step();

        AssertColors((0, 10, Blue), (15, 10, Green), (15, -10, Red), (0, 55, Color.Black));
    }

    [Fact]
    public void A_picture_leaves_the_gpu_with_its_texture()
    {
        const int side = 1024;
        var image = new Image(Texture.Paint(side, side, canvas => canvas.Clear(Green)));
        test.Add(new Canvas { image });
        test.Step();
        AssertColors((0, 0, Green));
        var held = offscreen.Renderer.CanvasBytes;

        image.Texture!.Dispose();
        // The renderer may hold its copy for a while, so a second's worth of frames is drawn
        // first. The fall must then be at least 1024 × 1024 × 4 = 4,194,304 bytes.
        for (var frame = 0; frame < Screen.FramesPerSecond; frame++)
            offscreen.Draw(test.World);
        AssertColors((0, 0, Color.Black));

        Assert.InRange(held - offscreen.Renderer.CanvasBytes, side * side * 4, held);
    }

    [Fact]
    public void Renderers_can_come_and_go_on_this_thread_and_on_others()
    {
        static void DrawElsewhere(int number)
        {
            using var other = new TestWorld();
            using var renderer = new OffscreenRenderer(36, 64);
            // Neighbouring numbers differ by 1/16 = 0.0625 in green, more than the 0.02 that
            // AssertColors forgives, so a picture mixed up with another thread's would fail.
            var color = new Color(0, number / 16f, 1);
            other.Add(Overhead(new Sky(Red, Red)));
            other.Add(new Canvas { new Box(color) { Width = 200, Height = 200 } });
            other.Step();
            using var picture = renderer.Screenshot(other.World);
            AssertColors(picture, (0, 0, color), (0, 20, Red));
        }

        Square(Green);
        DrawElsewhere(0);
        Parallel.For(0, 16, new() { MaxDegreeOfParallelism = 4 }, DrawElsewhere);

        AssertColors((0, 0, Green));
    }

    /// <summary>
    /// OrthographicSize is half the height of the view, so 64 shows 128 metres. A pitch of 90 looks
    /// straight down, with north at the top of the picture.
    /// </summary>
    static Camera Overhead(Sky? sky) =>
        new() { LocalPosition = new(0, 100, 0), LocalEulerAngles = new(90, 0, 0), OrthographicSize = 64, Sky = sky };

    static void AssertColors(Texture picture, params (int East, int North, Color Color)[] expected)
    {
        var pixels = picture.ReadPixels();
        Assert.All(expected, point =>
        {
            // Pixel rows count from the top, so north is subtracted: at 72 by 128, the point (15,
            // 40) is row 24, column 51, index 24 × 72 + 51 = 1779. The tolerance of 0.02 is about
            // 5 steps of 255.
            var pixel = pixels[(picture.Height / 2 - point.North) * picture.Width + picture.Width / 2 + point.East];
            var error = new Vector4(pixel.R, pixel.G, pixel.B, pixel.A) / 255 - point.Color.ToVector();
            Assert.True(error.Length() < 0.02f, $"Found {pixel}.");
        });
    }

    void AssertColors(params (int East, int North, Color Color)[] expected)
    {
        using var picture = offscreen.Screenshot(test.World);
        AssertColors(picture, expected);
    }

    MeshNode Square(Color color, float size = 20, Vector3 at = default, Material? material = null)
    {
        var node = test.Add(new MeshNode(Meshes.Ground(size), material ?? new()) { LocalPosition = at });
        node.Material.Tint = color;
        return node;
    }
}
