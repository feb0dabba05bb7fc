/*
 * Checks that LiveMessages.TakeNewer gives the messages later than its stamp, oldest first, and
 * moves the stamp to the latest one taken.
 */
using Quillon.Field;
using Message = Quillon.Network.ApiLiveMessageList.MessageResponse;

namespace Quillon.Tests.Field;

public class LiveMessagesTests
{
    static Message Said(string text, string? time) => new() { Message = text, TimeStamp = time };

    [Fact]
    public void A_reply_listed_newest_first_is_taken_oldest_first_and_moves_the_stamp_on()
    {
        var live = new LiveMessages();
        var taken = live.TakeNewer([Said("c", "2026-04-04 12:00:03"), Said("b", "2026-04-04 12:00:02"), Said("a", "2026-04-04 12:00:01")]);

        Assert.Equal(["a", "b", "c"], taken.Select(message => message.Message));
        Assert.Equal("2026-04-04 12:00:03", live.LiveMessageTimeStamp);
        // A time equal to the stamp isn't newer, so a message listed again is not taken twice.
        Assert.Empty(live.TakeNewer([Said("c", "2026-04-04 12:00:03")]));
    }

    [Fact]
    public void Nothing_unreadable_costs_the_other_messages()
    {
        var live = new LiveMessages { LiveMessageTimeStamp = "not a time" };

        Assert.Empty(live.TakeNewer(null));
        // An unreadable stamp holds nothing back; the null entry, "yesterday" and the missing time
        // are passed over.
        var taken = live.TakeNewer([Said("later", "2026-04-04 12:00:05"), null, Said("broken", "yesterday"), Said("early", "2026-04-04 12:00:01"), Said("none", null)]);

        Assert.Equal(["early", "later"], taken.Select(message => message.Message));
        // The stamp has moved on to 12:00:05, so 11:00:00 is too old.
        Assert.Empty(live.TakeNewer([Said("older", "2026-04-04 11:00:00")]));
    }
}
