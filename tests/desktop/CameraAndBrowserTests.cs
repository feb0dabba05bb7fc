/*
 * Runs the photo capture sheet and the web browser service in a driven game, with the test class
 * itself registered as the desktop. File dialogs are thus answered from the dialog field, and
 * addresses the game opens land in opened. StartCamera begins a capture whose three callbacks
 * write the photo's size, "cancel" or "error" into answers, and Play acts out one named story on
 * the sheet. The tests then compare the whole list, so a missing, extra or misplaced answer fails
 * them.
 */
using Microsoft.Extensions.DependencyInjection;
using Quillon.Desktop;
using Quillon.Tests.Framework;
using Quillon.Tools;
using Solvane;
using Solvane.Engine.Platform;
using Solvane.Storage;

namespace Quillon.Tests.Desktop;

public sealed class CameraAndBrowserTests : IDesktop, IDisposable
{
    const string Browse = "ファイルをえらぶ";

    /// <summary>
    /// The disk has room until a test sets IsFull, so the game can start normally.
    /// </summary>
    readonly FullDisk disk = new() { IsFull = false };
    readonly GameDriver game;
    readonly NativeCamera camera;
    readonly List<string> answers = [];
    readonly List<string> opened = [];
    Task<string?> dialog = Task.FromResult<string?>(null);

    public CameraAndBrowserTests()
    {
        game = new(new()
        {
            FirstScene = null,
            Disk = disk,
            Services = services => services.AddSingleton<IDesktop>(this).AddSingleton<IWebBrowser, SystemBrowser>(),
        });
        camera = game.World.Keep(game.Get<Factory<NativeCamera>>().Create());
        // This handler is registered before any sheet opens. It adds "back" only when no capture
        // is holding the key any more.
        game.Get<AndroidBackKey>().Register(game.World.Keep(new Node()), () => answers.Add("back"));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("drop", "20x40")]
    [InlineData("drop twice and escape", "20x40")]
    [InlineData("drop junk", "error")]
    [InlineData("dialog", "20x40")]
    [InlineData("dialog dismissed, then close", "cancel")]
    [InlineData("no dialog, then sample", "800x800")]
    [InlineData("sample with no room", "error")]
    [InlineData("escape", "cancel")]
    public void A_capture_gets_exactly_one_answer_and_gives_the_back_key_back(string story, string expected)
    {
        StartCamera();
        Play(story);

        // The two seconds give a late second answer time to arrive. The Back press after them must
        // reach the constructor's handler, which makes "back" the last entry.
        game.Seconds(2).Back().Step();

        Assert.Equal([expected, "back"], answers);
        Assert.Empty(game.World.All<PhotoSheet>());
    }

    [Fact]
    public void A_sample_that_finds_the_disk_full_fails_the_capture_and_the_log_says_so()
    {
        Assert.SkipUnless(FullDisk.IsAvailable, "Only Linux has a device that answers as a full disk.");
        StartCamera();
        // Filled only now, with the sheet already open, so that writing the sample is what fails.
        disk.IsFull = true;

        game.Tap<PhotoSheet.SampleButton>().Seconds(2);

        Assert.Equal(["error"], answers);
        var folder = game.Get<AppFolders>().TemporaryCache;
        Assert.Contains(game.Log.Lines, line => line.Contains($"The disk that holds {folder} is full"));
    }

    [Fact]
    public void The_sheet_goes_with_its_capture_and_never_answers_a_later_one()
    {
        StartCamera();
        // Back closes the first sheet and the reset follows at once, so the second capture starts
        // while the first has answered nothing.
        game.Back();
        camera.ResetCamera();
        StartCamera();
        Assert.Single(game.World.All<PhotoSheet>());

        camera.Destroy();
        game.Seconds(1);

        Assert.Empty(game.World.All<PhotoSheet>());
        // Neither capture may answer: the first was reset, and the second ended with its camera.
        Assert.Empty(answers);
    }

    [Fact]
    public void Only_web_pages_reach_the_system()
    {
        // The first three are not web addresses and must be dropped without a call to the desktop.
        // The last one is passed on with its space and quotes escaped.
        foreach (var url in new[] { "file:///etc/passwd", "--help", "javascript:alert(1)", "https://example.com/a b?c=\"d\"" })
            game.Get<NativeWebBrowser>().LaunchURL(url);

        Assert.Equal(["https://example.com/a%20b?c=%22d%22"], opened);
    }

    bool IDesktop.OpenAddress(Uri address)
    {
        opened.Add(address.AbsoluteUri);
        return true;
    }

    /// <summary>
    /// Hands out whatever task the field holds at the time of the call, so a story must set it
    /// before tapping the browse button. The initial null result stands for a dialog that was
    /// dismissed.
    /// </summary>
    Task<string?> IDesktop.ChooseFile(string kind, IEnumerable<string> extensions) => dialog;

    /// <summary>40 by 20 pixels, with the EXIF tag of a phone that was held upright.</summary>
    static byte[] SidewaysJpeg()
    {
        using var picture = Texture.Paint(40, 20, canvas => canvas.Clear(Color.White));
        var jpeg = picture.EncodeJpeg();
        var exif = Convert.FromHexString("FFE10022457869660000" + "4D4D002A00000008" + "0001011200030000000100060000" + "00000000");
        // The tag goes right after the two-byte marker that opens a JPEG. A reader that honours it
        // turns the 40 by 20 picture, hence the expected "20x40".
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
    }

    void StartCamera()
    {
        camera.StartCamera(
            photo => answers.Add($"{photo.Width}x{photo.Height}"), () => answers.Add("cancel"), _ => answers.Add("error"));
        // Gives the sheet time to appear before a story taps or drops anything on it.
        game.Seconds(1);
    }

    void Play(string story)
    {
        var photo = Path.Join(game.DataFolder, "photo.jpg");
        File.WriteAllBytes(photo, story == "drop junk" ? [1, 2, 3] : SidewaysJpeg());
        switch (story)
        {
            case "drop" or "drop junk":
                game.DropFile(photo);
                break;
            case "drop twice and escape":
                // The first drop settles the capture; the missing file and the Back press come too
                // late to add "error" or "cancel".
                game.DropFile(photo).DropFile("missing.png").Back();
                break;
            case "dialog":
                dialog = Task.FromResult<string?>(photo);
                game.Tap(Browse);
                break;
            case "dialog dismissed, then close":
                // Two dismissed dialogs in a row must leave the sheet open and usable, so the only
                // answer comes from its close button.
                game.Tap(Browse).Tap(Browse).Tap(game.Find<PhotoSheet>().CloseButton);
                break;
            case "no dialog, then sample":
                // A dialog that fails shows a message but doesn't end the capture, so the sample
                // button can still answer it.
                dialog = Task.FromException<string?>(new PlatformException("There is no file dialog."));
                game.Tap(Browse).UntilSeen("開けません").Tap<PhotoSheet.SampleButton>();
                break;
            case "sample with no room":
                // A folder standing at the path of the camera's file keeps the sample from being
                // written there.
                Directory.CreateDirectory(Path.Join(game.Get<AppFolders>().TemporaryCache, NativeCamera.FileName));
                game.Tap<PhotoSheet.SampleButton>();
                break;
            // Reached by "escape", and by any story name without a case of its own.
            default:
                game.Back();
                break;
        }
    }
}
