namespace Solvane.Network;

/// <summary>The status codes that the transport itself knows.</summary>
public static class ApiStatusCode
{
    public const int OK = 0;
    public const int SERVER_BUSY = 256;
    public const int RESTART = 257;
    public const int MAINTENANCE = 258;
    public const int ILLEGAL_CLIENT_VERSION = 259;
    public const int ILLEGAL_DATA_VERSION = 260;
    public const int INVALID_SESSION = 261;
    public const int ILLEGAL_ARGS = 262;
    public const int PARSE_ERROR = 263;
    public const int PLAYER_BAN = 264;

    /// <summary>Made by the client when a completion throws.</summary>
    public const int CLIENT_APP_ERROR = 4096;

    static readonly StatusCodeNames Names = new(typeof(ApiStatusCode));

    public static bool IsRetryable(int code) => code == SERVER_BUSY;

    public static bool NeedToRestart(int code) => code is >= RESTART and <= ILLEGAL_DATA_VERSION;

    public static bool HasValue(int code) => Names.Contains(code);

    public static string GetCodeName(int code) => Names[code];
}
