using Microsoft.Extensions.Logging;
using Solvane.Storage;

namespace Solvane;

/// <summary>Takes one photo at a time for the screen that it is a child of.</summary>
public sealed class NativeCamera(
    ICameraDevice device, AppFolders folders, FileSystem files, TimeProvider calendar, ILogger<NativeCamera> log) : Node
{
    public const string FileName = "qlnativecamtemp.jpeg";
    public const int PermissionGranted = 1;
    public const int PermissionRefused = 2;

    Capture? capture;
    Job? decoding;

    /// <summary>The receiver owns the texture.</summary>
    public delegate void OnCompletedDelegate(Texture texture);

    public delegate void OnErrorDelegate(string error);

    public delegate void OnCancelDelegate();

    public bool isPlaying => capture != null;

    /// <summary>0 until there is an answer.</summary>
    public int cameraPermissionResult { get; private set; }

    /// <summary>Ends in exactly one of the callbacks. Does nothing while a capture runs.</summary>
    public void StartCamera(OnCompletedDelegate? onCompleted, OnCancelDelegate? onCancel, OnErrorDelegate? onError)
    {
        if (isPlaying)
            return;

        capture = new(onCompleted, onCancel, onError);
        try
        {
            device.StartCamera(this, Path.Join(folders.TemporaryCache, FileName));
        }
        catch
        {
            ResetCamera();
            throw;
        }
    }

    public void OnCaptured(string filePath)
    {
        if (!isPlaying || decoding != null)
            return;

        decoding = World.Workers
            .Run(this, () => Texture.Decode(files.Read(filePath)) ?? throw new InvalidDataException("The file is not a picture."))
            .Then(Deliver, failure => OnError(failure.Message));
    }

    public void OnError(string message) => EndCapture()?.onError?.Invoke(message);

    public void OnCancel(string? message = null) => EndCapture()?.onCancel?.Invoke();

    /// <summary>Forgets the running capture without calling anything.</summary>
    public void ResetCamera() => EndCapture();

    public int checkPermission() => cameraPermissionResult = PermissionGranted;

    public void getPermission(string result) => cameraPermissionResult = result == "true" ? PermissionGranted : PermissionRefused;

    public void NSLog(string message) => log.LogDebug("{Time}:{Message}", calendar.GetLocalNow().DateTime, message);

    protected override void OnDestroy() => ResetCamera();

    void Deliver(Texture photo)
    {
        if (EndCapture()?.onCompleted is { } onCompleted)
            onCompleted(photo);
        else
            photo.Dispose();
    }

    // The capture is over before its callback runs, so a callback may throw or start the next one.
    Capture? EndCapture()
    {
        var ended = capture;
        decoding?.Dispose();
        decoding = null;
        capture = null;
        return ended;
    }

    sealed record Capture(OnCompletedDelegate? onCompleted, OnCancelDelegate? onCancel, OnErrorDelegate? onError);
}
