using System.Text.RegularExpressions;
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>Exchanges Dedadu for tokens; the game server writes it and the wallet service reads it.</summary>
sealed partial class Ledger(LocalServerSettings settings)
{
    public const int FirstDedadu = 10;
    public const int LeastExchange = 5;
    public const int MostExchange = 100;
    public const decimal TokensPerDedadu = 2.5m;

    /// <summary>Shorter than the wallet's poll of a minute, so that its first look finds the exchange done.</summary>
    public static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(30);

    /// <summary>Covers the game's time-out, its pause and its second attempt.</summary>
    static readonly TimeSpan ResendWindow = TimeSpan.FromMinutes(2);

    [GeneratedRegex(@"\A0x(?!0{40})[0-9a-fA-F]{40}\z")]
    private static partial Regex WalletAddress { get; }

    public ApiConvertCoins.Response Convert(Visit visit, ApiConvertCoins request)
    {
        var (_, player, now) = visit;
        Refusal.Unless(request.Address is not null && WalletAddress.IsMatch(request.Address));

        // The first answer was lost on its way: confirm it again, and pay nothing.
        if (player.Exchanges is [.., var last] && now - last.At < ResendWindow
            && IsPaidTo(last, request.Address) && last.Dedadu == request.Point)
            return new();

        Refusal.Unless(!settings.WalletMaintenance, QLApiStatusCode.BLOCKCHAIN_MAINTENANCE);
        Refusal.Unless(request.Point is >= LeastExchange and <= MostExchange && request.Point <= player.Dedadu);
        Refusal.Unless(!HasExchangedToday(player, now));

        player.Dedadu -= request.Point;
        player.Exchanges.Add(new Exchange(request.Address, request.Point, request.Point * TokensPerDedadu, now));
        return new();
    }

    public static bool HasExchangedToday(PlayerState player, DateTime now) =>
        player.Exchanges.Exists(exchange => Calendar.DayOf(exchange.At) == Calendar.DayOf(now));

    public static bool IsExchanging(PlayerState player, DateTime now) =>
        player.Exchanges.Exists(exchange => !IsSettled(exchange, now));

    public static bool IsSettled(Exchange exchange, DateTime now) => now - exchange.At >= SettlingTime;

    public static decimal TokensAt(ServerState state, string? address, DateTime now) =>
        state.Players
            .SelectMany(player => player.Exchanges)
            .Where(exchange => IsPaidTo(exchange, address) && IsSettled(exchange, now))
            .Sum(exchange => exchange.Tokens);

    static bool IsPaidTo(Exchange exchange, string? address) =>
        exchange.Address.Equals(address, StringComparison.OrdinalIgnoreCase);
}
