using System.Globalization;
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
        var now = calendar.GetUtcNow();
        foreach (var record in list)
        {
            if (ReadTime(record.DisplayStartTime) < now && now < ReadTime(record.DisplayEndTime))
                yield return record.EventId;
        }
    }

    protected override int SelectKey(EventMasterRecord record) => record.MasterId;

    static DateTimeOffset? ReadTime(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time) ? time : null;
}
