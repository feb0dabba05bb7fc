/*
 * Picks the look from the local hour alone; a weather answer only triggers the choice again, and
 * its content is ignored.
 */
namespace Quillon.Field;

/// <summary>Gives the field the look of the hour: when it opens, and again with each weather report, whatever that says.</summary>
public sealed class WeatherChanger(MapTemplates templates, Skybox skybox, WeatherService weather, GPSManager gps, TimeProvider calendar)
    : Node
{
    const int FirstHourOfDay = 5;
    const int LastHourOfDay = 17;

    public TimeZone Zone { get; private set; }

    public void SetWeather()
    {
        // Only the whole hour is compared, so day lasts from 05:00 to 17:59.
        Zone = calendar.GetLocalNow().Hour is >= FirstHourOfDay and <= LastHourOfDay ? TimeZone.Morning : TimeZone.Night;
        var look = Zone == TimeZone.Morning ? SkySetting.Day : SkySetting.Night;
        templates.Paint(look);
        skybox.Show(look);
    }

    public void UpdateWeather() => weather.Ask(this, gps.current, _ => SetWeather());

    protected override void Awake() => SetWeather();

    protected override void Start() => Run(WatchWeather());

    Routine WatchWeather()
    {
        yield return Wait.Frame;
        var due = Wait.Until(() => weather.IsDue);
        while (true)
        {
            yield return due;
            // Ask notes the time before it sends, so even a failed request ends IsDue for half an
            // hour, and the loop does not spin.
            UpdateWeather();
        }
    }
}
