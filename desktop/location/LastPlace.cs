/*
 * Keeps one position as a JSON file in the data folder of the current server. SimulatedLocation
 * reads it once, when constructed, and writes it every ten seconds and on quitting if the player
 * has moved. Disk and format errors end here as a warning in the log, and a failed read gives
 * null.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Solvane.GeoJson;
using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>Remembers between runs where the player stood. Losing it costs only a walk, so no failure here is fatal.</summary>
public sealed class LastPlace(AppFolders folders, FileSystem files, ILogger<LastPlace> log)
{
    readonly string path = Path.Combine(folders.PersistentData, "location.json");

    public Coordinate? Read()
    {
        try
        {
            // Longitude comes first, as in [139.7671,35.681236]. An array of any other length does
            // not match and gives null without a warning, as a missing file does.
            return files.Exists(path) && JsonSerializer.Deserialize<double[]>(files.Read(path)) is [var longitude, var latitude]
                ? new(longitude, latitude)
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            log.LogWarning(exception, "The last position could not be read");
            return null;
        }
    }

    public void Write(Coordinate place)
    {
        try
        {
            files.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes<double[]>([place.longitude, place.latitude]), false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.LogWarning(exception, "The position could not be saved");
        }
    }
}
