using System.Globalization;
using Solvane;
using Quillon.Network;

namespace Quillon.Field;

/// <summary>What the ticker keeps for the whole run: the newest live message taken, and the approvals not yet seen.</summary>
public sealed class LiveMessages
{
    /// <summary>Empty until the first ticker reads the saved stamp.</summary>
    public string LiveMessageTimeStamp { get; set; } = "";

    public int approvalCount { get; set; }

    /// <summary>
    /// The messages of a reply that are newer than the stamp, oldest first, moving the stamp on to each. One without a
    /// readable time cannot be placed and is left out; a stamp that cannot be read holds nothing back.
    /// </summary>
    public List<(string Message, string TimeStamp)> TakeNewer(IEnumerable<ApiLiveMessageList.MessageResponse?>? newestFirst)
    {
        var taken = new List<(string, string)>();
        foreach (var entry in newestFirst.Present().Reverse())
        {
            if (entry.TimeStamp is not { } time || ReadTime(time) is not { } when)
                continue;
            if (ReadTime(LiveMessageTimeStamp) is { } newest && newest >= when)
                continue;
            taken.Add((entry.Message ?? "", time));
            LiveMessageTimeStamp = time;
        }
        return taken;
    }

    static DateTime? ReadTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : null;
}
