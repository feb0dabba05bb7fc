/*
 * Keeps two lists of master ids in memory, one for collection items and one for cats, and carries
 * them to and from SaveData as comma-separated text. Adding or checking an id changes memory
 * alone; a SaveNewFlags call must follow for the change to outlast the run.
 */
using System.Globalization;

namespace Quillon;

/// <summary>The cats and collection items that the player has gained and not yet looked at.</summary>
public sealed class NewFlagHolder(SaveData saveData)
{
    readonly List<int> collectionNewFlags = [];
    readonly List<int> catNewFlags = [];

    public void AddNewFlag_Collection(int masterID) => Add(collectionNewFlags, masterID);

    public void AddNewFlag_Cat(int masterID) => Add(catNewFlags, masterID);

    /// <summary>
    /// One removal is enough because Add lets no id in twice.
    /// </summary>
    public void Checked_Collection(int masterID) => collectionNewFlags.Remove(masterID);

    public void Checked_Cat(int masterID) => catNewFlags.Remove(masterID);

    public bool IsNew_Collection(int masterID) => collectionNewFlags.Contains(masterID);

    public bool IsNew_Cat(int masterID) => catNewFlags.Contains(masterID);

    public void SaveNewFlags_Collection()
    {
        saveData.SetCollectionNewFlags(Write(collectionNewFlags));
        saveData.Save();
    }

    public void SaveNewFlags_Cat()
    {
        saveData.SetCatNewFlag(Write(catNewFlags));
        saveData.Save();
    }

    public void ToNewFlags_Collection() => Read(saveData.collectionNewFlags, collectionNewFlags);

    public void ToNewFlags_Cat() => Read(saveData.catNewFlags, catNewFlags);

    static void Add(List<int> flags, int masterID)
    {
        if (!flags.Contains(masterID))
            flags.Add(masterID);
    }

    /// <summary>
    /// Ids 3 and 12 become "3,12"; an empty list becomes an empty string.
    /// </summary>
    static string Write(List<int> flags) => string.Join(',', flags.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    static void Read(string? saved, List<int> flags)
    {
        // With nothing saved, the flags in memory stay as they are.
        if (string.IsNullOrEmpty(saved))
            return;

        flags.Clear();
        foreach (var piece in saved.Split(','))
        {
            // A piece that is no number is skipped, so "3,x,12" still yields 3 and 12.
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var id))
                flags.Add(id);
        }
    }
}
