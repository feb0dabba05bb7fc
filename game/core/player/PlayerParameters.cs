/*
 * Holds the player's balances, level and experience, and works out progress towards the next level
 * from PlayerLevelMaster. Gold and gems are reactive, so screens can follow them. Experience
 * enters in two ways: InitLevel overwrites silently, while SetExp compares with the earlier total
 * and raises the events.
 */
using Quillon.MasterData;

namespace Quillon;

/// <summary>The player's own numbers.</summary>
public sealed class PlayerParameters(PlayerLevelMaster playerLevelMaster, TimeProvider calendar)
{
    readonly ReactiveProperty<int> goldTotal = new();
    readonly ReactiveProperty<int> gemTotal = new();

    /// <summary>Gets the new level. The level only rises while somebody listens, so that no rise goes unseen.</summary>
    public event Action<int>? onLevelUp;

    /// <summary>Gets the gain and the new total.</summary>
    public event Action<int, int>? onExpUp;

    public string userID { get; set; } = "";

    /// <summary>Empty for a new player.</summary>
    public string userName { get; set; } = "";

    public DateTime startDate { get; } = calendar.GetUtcNow().UtcDateTime;
    public long distance { get; set; }
    public ReadOnlyReactiveProperty<int> gold => goldTotal;
    public decimal dedadu { get; set; }
    public int gemPaid { get; private set; }
    public int gemFree { get; private set; }
    public ReadOnlyReactiveProperty<int> gem => gemTotal;
    public int numPortalTicket { get; set; }
    public int level { get; private set; } = 1;
    public int currentExpTotal { get; private set; }
    public int stamina { get; set; }
    public int maxStamina { get; set; }
    public string? staminaMaxTime { get; set; }
    public string? leaderUnitID { get; set; }

    /// <summary>
    /// Experience within the current level: if the level starts at 300, a total of 340 gives 40.
    /// </summary>
    public int currentExpEarned => currentExpTotal - playerLevelMaster[level].expEarnedTotal;

    /// <summary>
    /// A total counted from the very start, not the amount still missing.
    /// </summary>
    public int nextExpMax => playerLevelMaster[level + 1].expEarnedTotal;

    /// <summary>
    /// With 40 earned of a step of 160 this is 0.25. It can pass 1 while a level rise waits for a
    /// listener. A step of 0 gives 0 instead of a division by zero.
    /// </summary>
    public float expFillAmount => playerLevelMaster[level + 1].expRequired is > 0 and var step ? (float)currentExpEarned / step : 0;

    public void SetGold(int total) => goldTotal.Value = total;

    public void AddGold(int amount) => goldTotal.Value += amount;

    public void SetGem(int amountPaid, int amountFree)
    {
        (gemPaid, gemFree) = (amountPaid, amountFree);
        gemTotal.Value = amountPaid + amountFree;
    }

    public void SetGemFree(int amountFree) => SetGem(gemPaid, amountFree);

    public void AddGem(int amountPaid, int amountFree) => SetGem(gemPaid + amountPaid, gemFree + amountFree);

    public void SetDedadu(decimal total) => dedadu = total;

    public void AddDedadu(decimal amount) => dedadu += amount;

    /// <summary>Takes the server's values without raising any event.</summary>
    public void InitLevel(int level, int exp) => (this.level, currentExpTotal) = (level, exp);

    public void SetExp(int newExp)
    {
        // At the top level the new total is not even stored, and no event is raised.
        if (level >= playerLevelMaster.playerLevelMax)
            return;

        // Taken before the old total is overwritten.
        var gain = newExp - currentExpTotal;
        currentExpTotal = newExp;
        // Without a listener the total is stored but the level stays; a later call with a listener
        // catches up, over several levels if need be.
        if (newExp >= nextExpMax && onLevelUp != null)
        {
            level = playerLevelMaster.GetLevelByExp(newExp);
            onLevelUp(level);
        }

        // A lower total is stored without an event.
        if (gain > 0)
            onExpUp?.Invoke(gain, newExp);
    }

    public void Reset()
    {
        userID = userName = leaderUnitID = "";
        distance = 0;
        dedadu = 0;
        SetGold(0);
        SetGem(0, 0);
        InitLevel(1, 0);
    }
}
