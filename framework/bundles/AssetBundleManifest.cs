using System.Text.Json;

namespace Solvane.AssetBundles;

/// <summary>
/// The list of bundles, read from a JSON array of <c>{ "Name", "Hash", "Dependencies" }</c>. A hash is the archive's SHA-256
/// in hexadecimal; a name like "hero.hd" is the variant "hd" of "hero".
/// </summary>
sealed class AssetBundleManifest
{
    readonly OrderedDictionary<string, Entry> bundles = [];
    readonly Dictionary<string, string[]> allDependencies = [];

    /// <summary>Throws unless every dependency is listed and none leads back to the bundle that has it.</summary>
    public AssetBundleManifest(byte[] json)
    {
        foreach (var entry in JsonSerializer.Deserialize<Entry[]>(json) ?? throw new InvalidDataException("No manifest."))
            bundles.Add(entry.Name, entry);

        RefuseCycles();
        foreach (var name in Names)
            GetAllDependencies(name);
    }

    public IReadOnlyList<string> Names => bundles.Keys;

    public bool Contains(string name) => bundles.ContainsKey(name);

    public string HashOf(string name) => bundles[name].Hash;

    /// <summary>Direct and indirect ones, each once. None for a name that is not listed.</summary>
    public string[] GetAllDependencies(string name)
    {
        if (allDependencies.TryGetValue(name, out var known) || !bundles.TryGetValue(name, out var entry))
            return known ?? [];

        return allDependencies[name] = [.. entry.Needs.SelectMany(need => GetAllDependencies(need).Append(need)).Distinct()];
    }

    /// <summary>The most preferred variant of a name, the first listed among equals; the name itself if it has none.</summary>
    public string MapToVariant(string name, string[] preferred) =>
        Names.Where(listed => listed.Contains('.') && BaseOf(listed) == BaseOf(name))
            .MinBy(listed => preferred.IndexOf(listed.Split('.')[1]) is >= 0 and var rank ? rank : int.MaxValue)
        ?? name;

    static string BaseOf(string name) => name.Split('.')[0];

    // Any variant may stand in for another, so a cycle is looked for among the base names.
    void RefuseCycles()
    {
        var needs = bundles.Values
            .SelectMany(entry => entry.Needs, (entry, need) => (User: BaseOf(entry.Name), Need: BaseOf(bundles[need].Name)))
            .ToList();
        while (needs.Count > 0)
        {
            var users = needs.Select(pair => pair.User).ToHashSet();
            if (needs.RemoveAll(pair => !users.Contains(pair.Need)) == 0)
                throw new InvalidDataException("The bundles depend on each other in a circle.");
        }
    }

    sealed record Entry(string Name, string Hash, string[]? Dependencies)
    {
        public string[] Needs => Dependencies ?? [];
    }
}
