/*
 * Polls the location service and the player's position in two routines that a start-up can wait
 * on. UntilServiceRuns can leave the error panel showing when it ends. UntilFirstFix belongs after
 * it, because it sets that panel on each pass and hides it once there is a position.
 */
using Quillon.UI;
using Solvane;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon;

/// <summary>Holds the start-up until the device knows where it is, and says so on the loading screen.</summary>
public sealed class LocationWait(ILocationStatus location, IPlayerPosition position, AndroidBackKey backKey, SoftReset softReset)
{
    const float PollSeconds = 1;
    const int PollsBeforeGivingUp = 30;

    const string RestartAdvice =
        "位置情報が取得できませんでした。\n\n地上などGPS電波が取得しやすい場所へ\n移動して下記のボタンを押して\nアプリを再起動してください。";

    static readonly string NoFix = default(Coordinate).ToString();

    public Routine UntilServiceRuns(LoadingScreen screen)
    {
        while (!location.isValid)
        {
            (screen.loadingText.Text, screen.gpsErrorDisplay.Active) = ("Location is offline...", true);
            yield return Wait.Seconds(PollSeconds);
        }

        // Either flag turning true ends the loop. Polls are a second apart, so the dialog first
        // opens after about 30 seconds.
        for (var polls = 1; !location.isReady && !location.isEnabled; polls++)
        {
            yield return Wait.Seconds(PollSeconds);
            if (polls >= PollsBeforeGivingUp)
                yield return Wait.For(OfferRestart(screen));
        }
        yield return Wait.Frame;
    }

    public Routine UntilFirstFix(LoadingScreen screen)
    {
        // The assignment is also the condition, so the pass that finds a position hides the panel
        // and ends the loop.
        while (screen.gpsErrorDisplay.Active = position.current.ToString() == NoFix)
            yield return Wait.Seconds(PollSeconds);
    }

    Routine OfferRestart(LoadingScreen screen)
    {
        var dialog = screen.Add(new TextDialogUI(backKey));
        dialog.Initialize("GPSエラー", RestartAdvice, "アプリを再起動", () => dialog.Close());
        // However the dialog is closed, the restart follows.
        yield return Wait.While(() => dialog.IsOpen);
        yield return softReset.Begin();
    }
}
