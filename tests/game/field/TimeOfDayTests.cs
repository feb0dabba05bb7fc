/*
 * Checks the colours of the map by calling two changers directly, without a running world.
 * WeatherChanger picks the day or night look from a fake clock, and ColorChanger goes through a
 * row of colour sets. Both write tints into the MapTemplates they are given, where the tests read
 * them back.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Quillon.Field;

namespace Quillon.Tests.Field;

public sealed class TimeOfDayTests
{
    /// <summary>
    /// Day runs from 5:00 up to but not including 18:00, and the rows stand on both sides of each
    /// border.
    /// </summary>
    [Theory]
    [InlineData(4, 59, false)]
    [InlineData(5, 0, true)]
    [InlineData(17, 59, true)]
    [InlineData(18, 0, false)]
    public void The_map_has_the_look_of_the_local_hour(int hour, int minute, bool isDay)
    {
        // Nine hours ahead of the world's clock, so that only a local reading gives the right hour.
        var local = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "east", "east");
        // 5:00 local becomes 20:00 UTC of the day before and 18:00 becomes 9:00, so a UTC reading
        // would swap the two looks.
        var calendar = new FakeTimeProvider(new DateTimeOffset(2026, 7, 1, hour, minute, 0, TimeSpan.Zero) - local.BaseUtcOffset);
        calendar.SetLocalTimeZone(local);
        var (templates, camera) = (new MapTemplates(), new Camera());
        var weather = new WeatherService(new(), new(), new HttpClient(), calendar, NullLogger<WeatherService>.Instance);
        var changer = new WeatherChanger(templates, new Skybox(camera), weather, new GPSManager(new TestLocation()), calendar);

        changer.SetWeather();

        var look = isDay ? SkySetting.Day : SkySetting.Night;
        // Written in full because System has a TimeZone of its own.
        Assert.Equal(isDay ? Quillon.Field.TimeZone.Morning : Quillon.Field.TimeZone.Night, changer.Zone);
        Assert.Equal((look.groundColor, look.roadColor, look.buildingColor), (templates[MapLayer.Ground].Tint, templates[MapLayer.Road].Tint, templates[MapLayer.Building].Tint));
        Assert.Equal(look.fogColor, camera.Fog?.Color);
    }

    [Fact]
    public void Colour_sets_take_their_turns_and_show_their_own_overlay()
    {
        var templates = new MapTemplates();
        ColorSet[] sets = [.. new[] { Color.Hex(0x111111), Color.Hex(0x222222), Color.Hex(0x333333) }
            .Select((colour, i) => new ColorSet(colour, colour, colour, colour, colour, new Node { Active = i == 0 }))];
        var changer = new ColorChanger(templates, sets);

        // The first change goes to the second set, and the third wraps round to the first.
        foreach (var expected in new[] { 1, 2, 0 })
        {
            changer.ChangeColor();
            Assert.Equal(sets[expected].groundColor, templates[MapLayer.Water].Tint);
            Assert.Equal(expected, Array.FindIndex(sets, set => set.overlay.Active));
            Assert.Single(sets, set => set.overlay.Active);
        }
    }
}
