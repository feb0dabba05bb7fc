using System.Globalization;
using Quillon.Network;

namespace Quillon.Cats;

/// <summary>The medal pictures of the ordinary achievements, by rank.</summary>
public sealed class AchievementMedals(QLServer server) : SharedPictures(server)
{
    protected override string FileName(int key) => string.Create(CultureInfo.InvariantCulture, $"achievements/medal_{key}.png");
}

/// <summary>The medal pictures of the event achievements, by rank.</summary>
public sealed class EventMedals(QLServer server) : SharedPictures(server)
{
    protected override string FileName(int key) => string.Create(CultureInfo.InvariantCulture, $"events/medal_{key}.png");
}
