using System.Globalization;
using System.Net.Http.Json;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Field;

/// <summary>The "Weather" settings.</summary>
public sealed class WeatherSettings
{
    public string BaseAddress { get; set; } = "";

    public string appID { get; set; } = "";
}

public sealed record WeatherInfo(int id, string? main, string? description);

public sealed record OpenWeatherMapData(Coordinate coord, WeatherInfo[]? weather);

/// <summary>Asks for the current weather, and remembers across scenes when it last did.</summary>
public sealed class WeatherService(WeatherSettings settings, HttpClient http, TimeProvider calendar)
{
    const float TimeoutSeconds = 30;
    static readonly TimeSpan Interval = TimeSpan.FromMinutes(30);

    DateTimeOffset lastWeatherTime = DateTimeOffset.MinValue;

    public bool IsDue => calendar.GetUtcNow() - lastWeatherTime >= Interval;

    /// <summary>A failure is dropped unlogged: nothing depends on the answer, and the address holds the key.</summary>
    public void Ask(Node owner, Coordinate place, Action<OpenWeatherMapData> onAnswer)
    {
        lastWeatherTime = calendar.GetUtcNow();
        var (service, key) = (settings.BaseAddress.TrimEnd('/'), Uri.EscapeDataString(settings.appID));
        var address = string.Create(
            CultureInfo.InvariantCulture, $"{service}/data/2.5/weather?lat={place.latitude}&lon={place.longitude}&APPID={key}");
        _ = new WebRequest<OpenWeatherMapData>(
            owner, TimeoutSeconds,
            async cancellation => await http.GetFromJsonAsync<OpenWeatherMapData>(address, cancellation) ?? throw new InvalidDataException(),
            onAnswer, _ => { });
    }
}
