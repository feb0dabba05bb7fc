using System.Globalization;
using Quillon.Desktop;

namespace Quillon.Tools;

/// <summary>Writes a picture of every screen, with no display.</summary>
static class Gallery
{
    public static IEnumerable<Tour> Tours => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)))
        .Select(type => (Tour)Activator.CreateInstance(type)!)
        .OrderBy(tour => tour is not WidgetTour)
        .ThenBy(tour => tour.Name);

    /// <param name="arguments">Names of tours (all when there is none), --size=WIDTHxHEIGHT, and settings.</param>
    public static void Write(string folder, string[] arguments)
    {
        const string SizeOption = "--size=";
        var options = new GameOptions { Arguments = [.. arguments.Where(it => it.StartsWith("--") && !it.StartsWith(SizeOption))] };
        if (arguments.LastOrDefault(it => it.StartsWith(SizeOption)) is { } size)
            options = options with { Size = Fitted(ParseSize(size[SizeOption.Length..])) };

        var chosen = arguments.Where(it => !it.StartsWith("--")).Select(Named).ToList();
        foreach (var tour in chosen.Count > 0 ? chosen : Tours)
        {
            var count = 0;
            tour.Walk(options, (game, name) =>
            {
                var path = Path.Join(folder, $"{tour.Name}-{++count:00}-{name}.png");
                game.Screenshot(path);
                Console.WriteLine(path);
            });
        }
    }

    static Tour Named(string name) => Tours.FirstOrDefault(tour => tour.Name == name)
        ?? throw new StartException($"There is no tour {name}. There are: {string.Join(", ", Tours.Select(tour => tour.Name))}.");

    static (int, int) ParseSize(string text) => text.Split('x').Select(Pixels).ToArray() is [> 0 and var width, > 0 and var height]
        ? (width, height)
        : throw new StartException("A size is written like 540x960.");

    /// <summary>
    /// The part of a window of that size that the game fills: a window of another shape shows the screen whole, as large as
    /// fits, between bars. A picture of the whole window would stretch it instead.
    /// </summary>
    static (int, int) Fitted((int Width, int Height) window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        return (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
    }

    static int Pixels(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0;
}
