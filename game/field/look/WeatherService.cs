using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Logging;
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
public sealed class WeatherService(
    WeatherSettings settings, NetworkSettings network, HttpClient http, TimeProvider calendar, ILogger<WeatherService> log)
{
    const float TimeoutSeconds = 30;
    static readonly TimeSpan Interval = TimeSpan.FromMinutes(30);

    DateTimeOffset lastWeatherTime = DateTimeOffset.MinValue;

    public bool IsDue => calendar.GetUtcNow() - lastWeatherTime >= Interval;

    /// <summary>
    /// A failure is dropped, since nothing depends on the answer; only a reply too large to read is logged, as a sign of a
    /// hostile service, and then without the query, which holds the key.
    /// </summary>
    public void Ask(Node owner, Coordinate place, Action<OpenWeatherMapData> onAnswer)
    {
        lastWeatherTime = calendar.GetUtcNow();
        var (service, key) = (settings.BaseAddress.TrimEnd('/'), Uri.EscapeDataString(settings.appID));
        var path = $"{service}/data/2.5/weather";
        var address = string.Create(CultureInfo.InvariantCulture, $"{path}?lat={place.latitude}&lon={place.longitude}&APPID={key}");
        _ = new WebRequest<OpenWeatherMapData>(owner, TimeoutSeconds, cancellation => Get(address, cancellation), onAnswer, failure =>
        {
            if (failure is ReplyTooLargeException)
                log.LogWarning("{Address} failed: {Reason}", path, failure.Message);
        });
    }

    async Task<OpenWeatherMapData> Get(string address, CancellationToken cancellation)
    {
        using var reply = await http.GetForBodyAsync(address, cancellation);
        var body = await reply.EnsureSuccessStatusCode().Content.ReadWithinAsync(network.maxReplyBytes, cancellation);
        return JsonSerializer.Deserialize<OpenWeatherMapData>(body, JsonSerializerOptions.Web) ?? throw new InvalidDataException();
    }
}
