using Solvane.Storage;

namespace Solvane.Network;

public enum ServerType
{
    Develop,
    Staging,
    Release,
    Demo,
}

/// <summary>The transport's configuration. An API address is a base to which paths like "/api/game/init" are appended.</summary>
public sealed class NetworkSettings
{
    public string? apiUrlDevelop { get; set; }

    public string? apiUrlStaging { get; set; }

    public string? apiUrlRelease { get; set; }

    /// <summary>The only address in use, whatever <see cref="selectServer"/> says.</summary>
    public string? apiUrlDemo { get; set; }

    public ServerType selectServer { get; set; }

    /// <summary>Downloads running at once. API calls are not counted.</summary>
    public int requestMax { get; set; } = 1;

    public float timeoutSecond { get; set; } = 30;

    /// <summary>The longest reply or downloaded file that is read, in bytes; a longer one fails as a lost connection does.</summary>
    public long maxReplyBytes { get; set; } = 16 * 1024 * 1024;

    public float retryIntervalSecond { get; set; } = 3;

    public SerializeMode requestSerializeMode { get; set; }

    public SerializeMode responseSerializeMode { get; set; }

    public SerializeMode mapdataSerializeMode { get; set; }

    /// <summary>A status to ask of the server with the first call; 0 for none.</summary>
    public int testErrorCode { get; set; }
}
