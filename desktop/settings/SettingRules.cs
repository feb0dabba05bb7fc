/*
 * Checks bound settings one by one and stops at the first that breaks its rule. Check hands each
 * value to a small rule, and the compiler passes along the source text of that argument. Require
 * turns this text into the key that the StartException names, so the way an argument is written in
 * Check is part of the message.
 */
using System.Runtime.CompilerServices;

namespace Quillon.Desktop;

/// <summary>What a setting must be beyond its type.</summary>
static class SettingRules
{
    /// <summary>Map tiles end here, short of the poles.</summary>
    const double MapLatitudeLimit = 85;

    /// <exception cref="StartException">A value is unusable.</exception>
    public static void Check(Settings settings)
    {
        // Write each argument out in full from settings: through a local variable, the message
        // would lose the group's name.
        Defined(settings.LogLevel);
        Address(settings.Network.apiUrlDemo);
        Positive(settings.Network.requestMax);
        Positive(settings.Network.timeoutSecond);
        Positive(settings.Network.maxReplyBytes);
        Positive(settings.Network.retryIntervalSecond);
        Defined(settings.Network.requestSerializeMode);
        Defined(settings.Network.responseSerializeMode);
        Defined(settings.Network.mapdataSerializeMode);
        Address(settings.Storage.demoAppStoragePath);
        Address(settings.Storage.demoAppMapPath);
        Address(settings.Pages.faqURL);
        Address(settings.Pages.privacyPolicyURL);
        Address(settings.Pages.supportHangoutURL);
        Address(settings.Pages.helpPageURL);
        Address(settings.Pages.contactURL);
        Address(settings.Pages.twitterURL);
        Address(settings.Pages.webMapURL);
        Address(settings.Weather.BaseAddress);
        Within(180, settings.Location.Longitude);
        Within(MapLatitudeLimit, settings.Location.Latitude);
        Positive(settings.Location.WalkSpeed);
        Positive(settings.Location.RunSpeed);
        // An empty address passes. Require receives only a bool here, so the key is spelled out by
        // hand.
        Require(settings.Wallet is { Url: "" } or { HasSafeUrl: true }, "settings.Wallet.Url", "https, unless it is on this machine");
        Loopback(settings.LocalServer.Url);
        Folder(settings.LocalServer.Tiles);
    }

    /// <summary>
    /// NaN fails the comparison and infinity the second test.
    /// </summary>
    static void Positive(double value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Require(value > 0 && double.IsFinite(value), key, "a number above 0");

    /// <summary>
    /// An unset value counts as 0 and passes; NaN fails.
    /// </summary>
    static void Within(double limit, double? value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Require(Math.Abs(value ?? 0) <= limit, key, $"between -{limit} and {limit}");

    /// <summary>
    /// Parsing an enum also accepts numbers, so a value such as 99 can arrive without having a
    /// name.
    /// </summary>
    static void Defined<T>(T value, [CallerArgumentExpression(nameof(value))] string key = "") where T : struct, Enum =>
        Require(Enum.IsDefined(value), key, $"one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Empty means not chosen and passes. A relative address parses to null and is refused.
    /// </summary>
    static void Address(string? value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Require(string.IsNullOrEmpty(value) || Parse(value) is { Scheme: "http" or "https" }, key, "an http or https address");

    static void Loopback(string value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Require(Parse(value) is { Scheme: "http", IsLoopback: true, PathAndQuery: "/" }, key, "like http://127.0.0.1:5000");

    static void Folder(string? value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Require(string.IsNullOrEmpty(value) || Directory.Exists(value), key, "a folder that exists");

    static Uri? Parse(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;

    static void Require(bool holds, string expression, string wanted)
    {
        // The first part is the parameter's name and is dropped: settings.Network.requestMax
        // becomes Network:requestMax.
        if (!holds)
            throw new StartException($"The setting {string.Join(':', expression.Split('.').Skip(1))} must be {wanted}.");
    }
}
