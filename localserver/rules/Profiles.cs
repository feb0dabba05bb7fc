/*
 * Gathers the start-up description of a player, and checks and stores what players enter: their
 * name, finished tutorials and prize address. Describe joins the versions and settings with
 * Record, which draws on Companions, Honours and Bells for its lists. The setters refuse bad input
 * before they write to the player. Names are compared in the form that Fold gives them, while the
 * name as typed, trimmed, is what gets stored.
 */
using System.Globalization;
using System.Text;
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>What the game is told about a player at start-up, and what players tell about themselves.</summary>
sealed class Profiles(LocalServerSettings settings)
{
    const int TermsVersion = 1;
    const int ResourceVersion = 1;
    const int LongestName = 12;
    const int LongestAddressEntry = 256;
    const int HighestTutorial = 100;

    /// <summary>
    /// These are looked for in folded names, so an entry must itself be in folded form: lower case
    /// and normalised. One with a capital letter would never match.
    /// </summary>
    static readonly IReadOnlyList<string> ForbiddenWords = ["運営", "管理者", "公式", "admin"];

    public ApiGameInit.Response Describe(Visit visit) => new()
    {
        Player = Record(visit),
        EulaVersion = TermsVersion,
        MasterVersion = MasterTables.Version,
        ShopMasterVersion = MasterTables.Version,
        ResourceVersion = ResourceVersion,
        MapVersion = MapRoutes.Version(settings),
        TutorialFlags = [.. visit.Player.Tutorials],
        RankerView = settings.RankingPrize,
    };

    public static ApiUserNameUpdate.Response Rename(Visit visit, ApiUserNameUpdate request)
    {
        var (state, player, _) = visit;
        var name = request.Name?.Trim();
        // A missing name fails the pattern too. Length counts UTF-16 units, so an emoji outside
        // the basic plane uses two of the twelve.
        Refusal.Unless(name is { Length: > 0 and <= LongestName });

        // Fold walks the name rune by rune, which replaces a lone surrogate, so Normalize does not
        // throw on malformed text.
        var folded = Fold(name);
        // Forbidden words match anywhere in the folded name: full-width "ＡＤＭＩＮ１" folds to "admin1"
        // and is refused.
        var isForbidden = name.Any(char.IsControl) || ForbiddenWords.Any(folded.Contains);
        Refusal.Unless(!isForbidden, QLApiStatusCode.NAMEENTRY_FORBIDDEN);
        // The player's own entry is skipped, so that they can change just the case or width of
        // their name.
        Refusal.Unless(state.Players.All(other => other == player || Fold(other.Name) != folded), QLApiStatusCode.NAMEENTRY_USED);

        // Worked out before the assignment below, which overwrites the old name.
        var isNewcomer = player.Name == "";
        player.Name = name;
        if (isNewcomer)
            Ticker.Announce(visit, $"{name}さんがネコの町にやってきました！");
        return new();
    }

    public static ApiSendTutorialFlags.Response FinishTutorials(Visit visit, ApiSendTutorialFlags request)
    {
        // A missing list is refused, and one id outside 1 to 100 refuses them all. An empty list
        // passes and changes nothing. The range also keeps the stored set from growing past 100
        // entries.
        Refusal.Unless(request.TutorialIds is { } ids && ids.All(id => id is > 0 and <= HighestTutorial));
        visit.Player.Tutorials.UnionWith(request.TutorialIds);
        return new();
    }

    public static ApiAddressGet.Response GetAddress(Visit visit)
    {
        var (name, address, postalCode, mail, phone) = visit.Player.PrizeAddress;
        return new() { Name = name, Address = address, PostalCode = postalCode, MailAddress = mail, PhoneNumber = phone };
    }

    public static ApiAddressSet.Response SetAddress(Visit visit, ApiAddressSet request)
    {
        // All five entries are checked before the assignment happens, so a bad one leaves the
        // previous address whole.
        visit.Player.PrizeAddress = new(
            Entry(request.Name),
            Entry(request.Address),
            Entry(request.PostalCode),
            Entry(request.MailAddress),
            Entry(request.PhoneNumber));
        return new();

        static string Entry(string? text) => text is { Length: > 0 and <= LongestAddressEntry } ? text : throw new Refusal();
    }

    /// <summary>Names that differ only in case or character width count as one.</summary>
    static string Fold(string name) =>
        string.Concat(name.EnumerateRunes().Where(rune => Rune.GetUnicodeCategory(rune) != UnicodeCategory.OtherNotAssigned))
            .Normalize(NormalizationForm.FormKC)
            .ToLowerInvariant();

    /// <summary>
    /// Level is derived from Exp on each call, never stored. The leader is sent in the same CatId
    /// form that ChooseLeader compares against.
    /// </summary>
    static Player Record(Visit visit)
    {
        var (_, player, now) = visit;
        return new()
        {
            Id = player.Id,
            DispId = player.Id.ToString(CultureInfo.InvariantCulture),
            Name = player.Name,
            IsAuthed = true,
            LastLoginDateTime = now,
            Level = Levels.Player.LevelAt(player.Exp),
            Exp = player.Exp,
            Gold = player.Gold,
            Stamina = player.Stamina,
            MaxStamina = Walking.MaxStamina,
            StaminaMaxTime = "",
            Distance = player.Lifetime.GetValueOrDefault(Stat.MetresWalked),
            PortalRequestTicketNum = player.Tickets,
            PortalFocuses = Bells.Resting(visit),
            LeaderUnitId = Companions.CatId(player.LeaderCat),
            CatDataList = Companions.Cats(player),
            CollectionList = Companions.Items(player),
            AchievementList = Honours.Achievements(player),
            Units = [],
            Items = [],
            CatList = [],
            NormalTreasureChests = [],
        };
    }
}
