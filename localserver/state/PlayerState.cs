using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>One player, as kept on disk.</summary>
sealed class PlayerState
{
    public long Id { get; set; }
    public string IdTokenHash { get; set; } = "";
    public string? AccessTokenHash { get; set; }
    public string Name { get; set; } = "";
    public HashSet<int> Tutorials { get; set; } = [];
    public PrizeAddress PrizeAddress { get; set; } = new("", "", "", "", "");

    public int Exp { get; set; }
    public int Gold { get; set; }
    public int Stamina { get; set; }
    public int Tickets { get; set; }
    public int Dedadu { get; set; }
    public List<Exchange> Exchanges { get; set; } = [];

    public int LeaderCat { get; set; }
    public Dictionary<int, OwnedCat> Cats { get; set; } = [];
    public Dictionary<int, OwnedItem> Items { get; set; } = [];
    public List<Drop> Drops { get; set; } = [];

    /// <summary>Every spot the player has rung, with the time from which it can be rung again.</summary>
    public Dictionary<long, DateTime> RungSpots { get; set; } = [];

    /// <summary>The spot whose video has not been paid for yet.</summary>
    public long? VideoSpot { get; set; }

    public HashSet<long> ReviewedSpots { get; set; } = [];
    public int UnreportedApprovals { get; set; }

    public Footprint? LastFootprint { get; set; }
    public double UncountedMetres { get; set; }

    public Dictionary<Stat, long> Lifetime { get; set; } = [];
    public Dictionary<Stat, long> ThisMonth { get; set; } = [];
    public DateTime Month { get; set; }
    public DayState Today { get; set; } = new(DateOnly.MinValue);
    public List<EarnedMedal> Medals { get; set; } = [];
    public List<EarnedAchievement> Achievements { get; set; } = [];

    public void Count(Stat stat, long amount = 1)
    {
        foreach (var tally in (Dictionary<Stat, long>[])[Lifetime, ThisMonth, Today.Stats])
            tally[stat] = tally.GetValueOrDefault(stat) + amount;
    }
}

/// <summary>What a player has done since the day began.</summary>
sealed record DayState(DateOnly Date)
{
    public Dictionary<Stat, long> Stats { get; set; } = [];

    /// <summary>For each mission, the highest class whose reward has been taken.</summary>
    public Dictionary<int, int> TakenClasses { get; set; } = [];

    public HashSet<int> OpenedChests { get; set; } = [];
}

sealed record OwnedCat(int Exp, DateTime Since);

sealed record OwnedItem(int Count, DateTime Since);

enum DropKind
{
    Cat,
    Item,
}

/// <summary>A cat or an item that a bell brought and the player has not taken yet.</summary>
sealed record Drop(string Id, DropKind Kind, int MasterId);

sealed record Footprint(Coordinate Position, DateTime At);

sealed record EarnedMedal(int MedalId, int ClassId, DateTime At)
{
    public bool IsReported { get; set; }
}

sealed record EarnedAchievement(int MasterId, DateTime At)
{
    public bool IsReported { get; set; }
}

sealed record Exchange(string Address, int Dedadu, decimal Tokens, DateTime At);

sealed record PrizeAddress(string Name, string Address, string PostalCode, string MailAddress, string PhoneNumber);
