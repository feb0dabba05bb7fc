/*
 * Merges the three sources into one configuration, then turns it into Settings. Read first has
 * Parse make key and value pairs of the arguments, builds the configuration, lets
 * RefuseUnknownKeys compare it with the properties of Settings, binds it, and ends with
 * SettingRules.Check. A caller thus gets a checked object or an exception.
 */
using Microsoft.Extensions.Configuration;

namespace Quillon.Desktop;

/// <summary>Reads appsettings.json, then the environment, then the command line. The later source wins.</summary>
public static class SettingsReader
{
    /// <summary>
    /// The prefix is cut off and a double underscore separates groups: QUILLON_Network__requestMax
    /// sets Network:requestMax.
    /// </summary>
    const string EnvironmentPrefix = "QUILLON_";

    internal static string FilePath => Path.Join(AppContext.BaseDirectory, "appsettings.json");

    /// <exception cref="StartException">A key is unknown or a value unusable.</exception>
    public static Settings Read(IEnumerable<string> arguments, bool useEnvironment = true)
    {
        var sources = new ConfigurationBuilder().AddJsonFile(FilePath);
        if (useEnvironment)
            sources.AddEnvironmentVariables(EnvironmentPrefix);
        // Added last, because a later source overrides an earlier one.
        sources.AddInMemoryCollection(Parse(new(arguments)));

        var settings = new Settings();
        // A missing file, malformed JSON and a value that does not convert to its type surface
        // here as different exceptions.
        try
        {
            var configuration = sources.Build();
            RefuseUnknownKeys(configuration, typeof(Settings));
            configuration.Bind(settings);
        }
        catch (Exception e) when (e is InvalidOperationException or InvalidDataException or IOException)
        {
            throw new StartException($"The settings cannot be read: {e.Message}");
        }

        SettingRules.Check(settings);
        return settings;
    }

    static Dictionary<string, string?> Parse(Queue<string> arguments)
    {
        // Keys ignore case, and a repeated key keeps its last value.
        Dictionary<string, string?> values = new(StringComparer.OrdinalIgnoreCase);
        while (arguments.TryDequeue(out var argument))
        {
            // Only the first "=" splits, so --A=b=c gives b=c. Without one, the next argument is
            // the value, unless it starts with "--".
            var (key, value) = argument.Split('=', 2) switch
            {
                [['-', '-', .. var name], var text] => (name, text),
                [['-', '-', .. var name]] when arguments.TryDequeue(out var next) && !next.StartsWith("--") => (name, next),
                var words => throw new StartException($"Expected --Key=Value, not {words[0]}. --help lists the keys."),
            };
            values[key == "urls" ? "LocalServer:Url" : key] = value;
        }
        return values;
    }

    // The binder would pass over a misspelt key, and the game would start on a value that nobody chose.
    static void RefuseUnknownKeys(IConfiguration section, Type type)
    {
        foreach (var entry in section.GetChildren())
        {
            var property = type.GetProperties().FirstOrDefault(it => it.Name.Equals(entry.Key, StringComparison.OrdinalIgnoreCase));
            // A class other than string is a group, which may hold keys but no value: --Network=5
            // is refused.
            var isGroup = property?.PropertyType is { IsClass: true } kind && kind != typeof(string);
            if (property == null || isGroup && entry.Value != null)
                throw new StartException($"There is no setting {entry.Path}. --help lists the keys.");
            // A plain setting is checked against object, which has no properties, so a key beneath
            // it, such as LogLevel:x, is refused.
            RefuseUnknownKeys(entry, isGroup ? property.PropertyType : typeof(object));
        }
    }
}
