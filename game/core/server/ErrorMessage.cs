using System.Globalization;
using Solvane.Network;
using static Quillon.TextParameterTable;

namespace Quillon.Network;

/// <summary>What the player is told about a failed call.</summary>
public sealed record ErrorMessage(string Title, string Text)
{
    /// <summary>Null for a failure that is passed over in silence or left to the screen that made the call.</summary>
    public static ErrorMessage? For(Error error)
    {
        if (error.httpStatus != 200)
            return null;

        var (code, fromServer) = (error.apiStatus.Code, error.apiStatus.Mes ?? "");
        return code switch
        {
            ApiStatusCode.INVALID_SESSION or QLApiStatusCode.GEM_NOT_ENOUGH or QLApiStatusCode.GOLD_NOT_ENOUGH
                or QLApiStatusCode.AZURE_ERROR or QLApiStatusCode.BLOCKCHAIN_MAINTENANCE => null,
            ApiStatusCode.RESTART => new(restart_Title, fromServer),
            ApiStatusCode.MAINTENANCE => new(commonNetworkErrorTitle, fromServer),
            ApiStatusCode.ILLEGAL_CLIENT_VERSION => new(illegalClientVersion_Title, illegalClientVersion_Message),
            QLApiStatusCode.PORTAL_HACK_WAIT => new(portalHackWait_Title, portalHackWait_Message),
            QLApiStatusCode.NAMEENTRY_USED => new(nameEntryUsed_Title, nameEntryUsed_Message),
            QLApiStatusCode.NAMEENTRY_FORBIDDEN => new(nameEntryForbidden_Title, nameEntryForbidden_Message),
            QLApiStatusCode.DAILY_MISSION_NOT_FINISH => new(dailyMissionNotFinish_Title, dailyMissionNotFinish_Message),
            QLApiStatusCode.LEVEL_UP_CAT_COUNT_NOT_ENOUGH => new(levelupCatCountNotEnough_Title, levelupCatCountNotEnough_Message),
            QLApiStatusCode.LEVEL_UP_GOLD_NOT_ENOUGH => new(levelupGoldNotEnough_Title, levelupGoldNotEnough_Message),

            // Its text is a stack trace, which is for the log.
            ApiStatusCode.CLIENT_APP_ERROR => General(code, ""),
            _ => General(code, fromServer),
        };
    }

    static ErrorMessage General(int code, string text) => new(
        commonNetworkErrorTitle, string.Create(CultureInfo.InvariantCulture, $"{(text == "" ? commonUnknownErrorMessage : text)}({code})"));
}

/// <summary>What a screen needs to know about a failure before it recovers from it.</summary>
public static class ErrorOutlook
{
    extension(Error error)
    {
        /// <summary>The transport sends the call again by itself, so its caller should go on waiting.</summary>
        public bool WillBeSentAgain => error.apiStatus.Code is ApiStatusCode.SERVER_BUSY or ApiStatusCode.INVALID_SESSION;
    }
}
