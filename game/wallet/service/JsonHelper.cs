using System.Text.Json;

namespace Quillon.Wallet;

/// <summary>Reads the wallet service's replies. A text that is not the expected object throws.</summary>
static class JsonHelper
{
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json) ?? throw new JsonException("The reply is null.");

    /// <summary>The entries of a history reply; null when it has no such key.</summary>
    public static List<T>? FromJson<T>(string json)
    {
        var entries = Read<Wrapper<T>>(json).histories;
        return entries?.Exists(entry => entry is null) == true ? throw new JsonException("An entry is null.") : entries;
    }

    sealed record Wrapper<T>(List<T>? histories);
}
