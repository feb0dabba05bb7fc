/*
 * Looks up events by MasterId and lists those on display. The time getters return the server's
 * text unparsed, or an empty string when it is missing, while GetDisplayableEvent parses the times
 * itself and compares them with the injected clock in UTC.
 */
using Quillon.Network;

namespace Quillon.MasterData;

/// <summary>The events and when they are shown.</summary>
public sealed class EventMaster(MasterDataFolder folder, TimeProvider calendar) : MasterData<EventMasterRecord>(folder)
{
    public string GetUniqueId(int masterId) => records[masterId].Id ?? "";
    public int GetEventId(int masterId) => records[masterId].EventId;
    public string GetTitle(int masterId) => records[masterId].Title ?? "";
    public string GetDescription(int masterId) => records[masterId].Description ?? "";
    public string GetDisplayStartTime(int masterId) => records[masterId].DisplayStartTime ?? "";
    public string GetEventStartTime(int masterId) => records[masterId].EventStartTime ?? "";
    public string GetEventEndTime(int masterId) => records[masterId].EventEndTime ?? "";
    public string GetDisplayEndTime(int masterId) => records[masterId].DisplayEndTime ?? "";

    /// <summary>The ids of the events on display now. One with an unreadable time never is.</summary>
    public IEnumerable<int> GetDisplayableEvent()
    {
        // Runs when the caller starts to enumerate, not when the method is called, and one reading
        // serves the whole pass.
        var now = calendar.GetUtcNow().UtcDateTime;
        foreach (var record in list)
        {
            // Both ends are exclusive: a display from 10:00 to 12:00 is listed at 10:01, but not
            // at exactly 10:00 or 12:00.
            if (ServerTime.TryParse(record.DisplayStartTime, out var start) && start < now
                && ServerTime.TryParse(record.DisplayEndTime, out var end) && now < end)
            {
                // This is the EventId, not the MasterId that the getters take.
                yield return record.EventId;
            }
        }
    }

    protected override int SelectKey(EventMasterRecord record) => record.MasterId;
}
