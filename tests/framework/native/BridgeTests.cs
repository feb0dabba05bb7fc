/*
 * Stands in for the device side of the camera and browser bridges. The class implements both
 * interfaces itself and notes in one list each path or address it is handed, so a test sees
 * exactly what got through. For the camera, the test then plays the device's part by writing a
 * file and calling back.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Solvane;

namespace Quillon.Tests.Framework;

public sealed class BridgeTests : IDisposable, ICameraDevice, IWebBrowser
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillon-");
    readonly List<string> opened = [];

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData("photo", "2 wide")]
    [InlineData("text", "error")]
    [InlineData("no file", "error")]
    [InlineData("cancel", "cancelled")]
    public void A_capture_ends_in_one_callback_and_frees_the_camera(string outcome, string expected)
    {
        using var world = new TestWorld();
        var camera = world.Add(new NativeCamera(
            this, new(root.FullName, root.FullName), new(), TimeProvider.System, NullLogger<NativeCamera>.Instance));
        List<string> heard = [];
        camera.StartCamera(photo => heard.Add($"{photo.Width} wide"), () => heard.Add("cancelled"), _ => heard.Add("error"));
        // The camera is taken, so this call must neither open the device again nor ever use its
        // callbacks.
        camera.StartCamera(_ => heard.Add("second"), () => heard.Add("second"), _ => heard.Add("second"));
        var path = Assert.Single(opened);

        using var picture = Texture.FromPixels(2, 1, new Pixel[2]);
        if (outcome == "cancel")
            camera.OnCancel();
        // A cancelled capture gets its photo and its report all the same, to show that news after
        // the end is ignored. The late error below does so for the other outcomes.
        if (outcome != "no file")
            File.WriteAllBytes(path, outcome == "text" ? [.. "text"u8] : picture.EncodePng());
        camera.OnCaptured(path);
        world.Step(2);
        camera.OnError("late");

        Assert.Equal([expected], heard);
        Assert.False(camera.isPlaying);
    }

    /// <summary>
    /// An absolute address is not enough. On Unix "/bin/sh" parses as a file address, so it is the
    /// scheme that decides, in whatever case it is written.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com", false)]
    [InlineData(null, false)]
    public void Only_web_pages_reach_the_browser(string? url, bool opens)
    {
        new NativeWebBrowser(this, NullLogger<NativeWebBrowser>.Instance).LaunchURL(url);

        Assert.Equal(opens ? 1 : 0, opened.Count);
    }

    /// <summary>
    /// Takes no photo; the noted path tells the test where to put one.
    /// </summary>
    void ICameraDevice.StartCamera(NativeCamera camera, string photoPath) => opened.Add(photoPath);

    bool IWebBrowser.Open(Uri address)
    {
        opened.Add(address.AbsoluteUri);
        return true;
    }
}
