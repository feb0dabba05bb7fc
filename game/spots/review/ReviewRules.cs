using System.Globalization;
using Quillon.Network;
using Solvane;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Spots;

/// <summary>What a review works out, apart from the screen that shows it.</summary>
public static class ReviewRules
{
    /// <summary>Spots farther than this from the one under review are left off its map.</summary>
    public const float MarkerReachMetres = 120;

    /// <summary>The review map's scale: screen units for a metre east and for a metre north.</summary>
    public static readonly Vector2 UnitsPerMetre = new(4.8f, 4.3f);

    /// <summary>The statuses whose own message says best why a review was refused.</summary>
    static readonly int[] ExplainedRefusals = [602, 630, 631];

    /// <summary>One entry a question, numbered from 1 in the order given; an unanswered one counts as the first answer.</summary>
    public static ApiJudgementParam.JudgeData[] Entries(IReadOnlyList<int> grades) =>
        [.. grades.Select((grade, index) => new ApiJudgementParam.JudgeData { Id = index + 1, Rank = 2 * Math.Max(grade, 0) + 1 })];

    /// <summary>The neighbours that get a marker, and where it stands on the map around the spot under review.</summary>
    public static IEnumerable<NeighbourMarker> Markers(IEnumerable<Portal?>? around, Coordinate reviewed)
    {
        foreach (var spot in around.Present())
        {
            var offset = Coordinate.GetDistance(new(spot.Longitude, spot.Latitude), reviewed);
            var (east, north) = (offset.X, offset.Z);
            if (east * east + north * north > MarkerReachMetres * MarkerReachMetres)
                continue;
            if (spot.Photos.Present().FirstOrDefault() is not { ImageName: { Length: > 0 } photo })
                continue;
            yield return new(spot.Name ?? "", photo, new Vector2(east, north) * UnitsPerMetre);
        }
    }

    public static string SendFailureText(Error error)
    {
        var status = error.apiStatus;
        return error.httpStatus == 200 && ExplainedRefusals.Contains(status.Code)
            ? string.Create(CultureInfo.InvariantCulture, $"{status.Mes}({status.Code})")
            : TextParameterTable.failedCatSpotJudge;
    }

    /// <summary>A place page of the web map, centred on the spot.</summary>
    public static string MapAddress(string host, Coordinate place) => string.Create(
        CultureInfo.InvariantCulture,
        $"{host.TrimEnd('/')}/maps/place/{place.latitude},{place.longitude}/@{place.latitude},{place.longitude},18z");
}

/// <summary>A live spot near the one under review, as its marker shows it.</summary>
/// <param name="Position">From the middle of the map, right and up.</param>
public readonly record struct NeighbourMarker(string Name, string PhotoName, Vector2 Position);
