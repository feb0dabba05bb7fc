namespace Quillon.LocalServer;

/// <summary>A boost of experience in the shop.</summary>
sealed record Boost(int Id, string Name, int Percent, int Minutes, string Description)
{
    public const int Neutral = 100;

    public static readonly IReadOnlyList<Boost> All =
    [
        new(1, "おさんぽ茶", 150, 30, "30分間、もらえる経験値が1.5倍になります。"),
        new(2, "またたび団子", 200, 15, "15分間、もらえる経験値が2倍になります。"),
        new(3, "金のかつおぶし", 300, 5, "5分間、もらえる経験値が3倍になります。"),
    ];

    /// <summary>Scales experience by the percentage a request carries, unless no boost could have given it.</summary>
    public static int Scale(int exp, int percent)
    {
        Refusal.Unless(percent >= Neutral && All.Any(boost => percent <= boost.Percent));
        return exp * percent / Neutral;
    }
}
