/*
 * Runs one part of a measurement when started as a child, and otherwise the measurements that the
 * arguments choose. Those are found by reflection, their figure names double as arguments, and the
 * results go to the console and, if asked, to a JSON file.
 */
using System.Globalization;
using System.Text.Json;
using Quillon.Benchmarks;

if (args is [Child.Flag, var part, .. var partArguments] && Child.Parts.TryGetValue(part, out var runPart))
{
    runPart(partArguments);
    return 0;
}

// A new subclass joins by itself, but needs a public constructor without parameters.
var measurements = typeof(Measurement).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Measurement)) && !type.IsAbstract)
    .OrderBy(type => type.Name)
    .Select(Activator.CreateInstance)
    .Cast<Measurement>()
    .ToList();
var known = measurements.SelectMany(measurement => measurement.Figures).ToList();

string? tiles = null;
string? jsonFile = null;
HashSet<string> wanted = [];
for (var i = 0; i < args.Length; i++)
{
    // Matches what is left of the arguments; an option with a value moves i on once more to skip
    // it.
    switch (args[i..])
    {
        case ["--tiles", var folder, ..] when Directory.Exists(folder):
            tiles = Path.GetFullPath(args[++i]);
            break;
        case ["--json", _, ..]:
            jsonFile = args[++i];
            break;
        case [var figure, ..] when known.Contains(figure):
            wanted.Add(figure);
            break;
        default:
            Console.Error.WriteLine($"Usage: ./bench [--tiles DIR] [--json FILE] [{string.Join(" | ", known)}]...");
            return 2;
    }
}

Dictionary<string, double> figures = [];
// A measurement runs whole even if only one of its figures was named, and prints them all.
foreach (var measurement in measurements.Where(measurement => wanted.Count == 0 || wanted.Overlaps(measurement.Figures)))
{
    foreach (var (name, value) in measurement.Figures.Zip(measurement.Measure(tiles)))
    {
        figures[name] = Math.Round(value, 3);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-26}{figures[name]}"));
    }
}

if (jsonFile != null)
    File.WriteAllText(jsonFile, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
return 0;
