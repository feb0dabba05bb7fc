using Microsoft.Extensions.Logging;
using Quillon.LocalServer;
using Solvane;
using Solvane.Engine.Platform;
using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>One showing of the photo sheet. The player's first choice counts, and reaches the camera once the sheet has gone.</summary>
/// <param name="desktop">Null for a game without a window.</param>
sealed class PhotoChoice(
    NativeCamera camera, string photoPath, FileSystem files, AndroidBackKey backKey, ILogger<PhotoChoice> log, IDesktop? desktop = null)
    : Node
{
    readonly PhotoSheet sheet = new();
    Action? answer;
    bool isAbandoned;

    bool IsWanted => camera.isPlaying && !isAbandoned;

    /// <summary>Ends it without an answer, which a later capture would take for its own.</summary>
    public void Abandon() => isAbandoned = true;

    protected override void Start()
    {
        Add(sheet);
        foreach (var name in SpotPhotos.Samples)
            OfferSample(name);
        if (desktop == null)
            sheet.ShowNoDialog();
        else
            sheet.Browse.Clicked.Subscribe(this, () => Run(Browse(desktop)));
        World.Input.FileDropped.Subscribe(this, Choose);

        // As under a phone's own camera, the game does not hear the back key.
        Own(new AndroidBackKey.Suspend(backKey));
        World.Input.BackPressed.Merge(sheet.CloseButton.Clicked).Subscribe(this, Cancel);
        Run(Ask());
    }

    Routine Ask()
    {
        sheet.Open();
        yield return Wait.Until(() => answer != null || !IsWanted);
        yield return sheet.Close();
        Destroy();
        if (IsWanted)
            answer?.Invoke();
    }

    void Choose(string path) => answer ??= () => camera.OnCaptured(path);

    void Cancel() => answer ??= () => camera.OnCancel();

    void OfferSample(string name)
    {
        var button = sheet.AddSample();
        World.Workers.Run(this, () => Texture.Decode(SpotPhotos.Read(name))).Then(button.Picture.Take);
        button.Clicked.Subscribe(this, () => ChooseSample(name));
    }

    void ChooseSample(string name)
    {
        sheet.Panel.Interactable = false;
        World.Workers.Run(this, Write).Then(Choose, failure =>
        {
            // The screen tells only that there is no photo; what the user can mend, a full disk above all, is told here.
            log.LogWarning("The sample photo could not be kept: {Reason}", failure.Message);
            answer ??= () => camera.OnError(failure.Message);
        });

        string Write()
        {
            files.WriteAtomically(photoPath, SpotPhotos.Read(name), durable: false);
            return photoPath;
        }
    }

    Routine Browse(IDesktop system)
    {
        sheet.Browse.Interactable = false;
        var dialog = system.ChooseFile("写真", ["jpg", "jpeg", "png"]);
        yield return Wait.Until(() => dialog.IsCompleted);

        sheet.Browse.Interactable = true;
        // Read only once the dialog has ended, so it never blocks.
#pragma warning disable RS0030
        if (dialog.Exception != null)
            sheet.ShowNoDialog();
        else if (dialog.Result is { } path)
            Choose(path);
#pragma warning restore RS0030
    }
}
