using System.Globalization;

namespace Quillon.Cats;

/// <summary>A boost: a value in percent that requests send for some seconds of play.</summary>
public sealed class Buff(int MasterID, string? Name, int BuffType, int BuffValue, int BuffLimitTime)
{
    const int StepSeconds = 10;

    IDisposable? timer;

    public int MasterID { get; } = MasterID;
    public string Name { get; } = Name ?? "";
    public int BuffType { get; } = BuffType;
    public int BuffValue { get; } = BuffValue;

    /// <summary>The seconds left. It falls in whole steps, so it can end below zero.</summary>
    public int BuffLimitTime { get; private set; } = BuffLimitTime;

    public bool IsValid { get; private set; } = true;

    public bool IsLive => IsValid && BuffLimitTime > 0;

    /// <summary>Reads what <see cref="ToStringChain"/> wrote; null for anything else.</summary>
    public static Buff? Parse(string text) =>
        text.Split('_') is [var id, var name, var type, var value, var seconds, var valid]
        && (Number(id), Number(type), Number(value), Number(seconds)) is (int masterId, int kind, int percent, int left)
        && bool.TryParse(valid, out var isValid)
            ? new(masterId, name, kind, percent, left) { IsValid = isValid }
            : null;

    /// <summary>Separators in the name are written as their full-width twins.</summary>
    public string ToStringChain() => string.Create(
        CultureInfo.InvariantCulture,
        $"{MasterID}_{Name.Replace('_', '＿').Replace(',', '，')}_{BuffType}_{BuffValue}_{BuffLimitTime}_{IsValid}");

    internal void StartCountDownTimer(TimeProvider clock)
    {
        if (IsLive)
            timer ??= Observable.Interval(TimeSpan.FromSeconds(StepSeconds), clock).Subscribe(_ => CountDown());
    }

    internal void DeleteTimer()
    {
        timer?.Dispose();
        timer = null;
    }

    internal void UpdateBuffLimitTime(int time) => BuffLimitTime = time;

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    void CountDown()
    {
        BuffLimitTime -= StepSeconds;
        IsValid = BuffLimitTime > 0;
        if (!IsValid)
            DeleteTimer();
    }
}
