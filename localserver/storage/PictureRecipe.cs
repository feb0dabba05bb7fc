/*
 * Lists which embedded drawings make up each picture path that Pictures can serve. ByPath builds
 * the whole table at once: single drawings found by folder, then medals put together from a frame
 * and an emblem. The numbers in medal paths come from positions in the arrays, so reordering an
 * array changes what existing paths show.
 */
namespace Quillon.LocalServer;

/// <summary>The drawings that make up one served picture, from the back to the front.</summary>
sealed record PictureRecipe(params string[] Layers)
{
    static readonly string[] WholePictureFolders = ["resources/", "collections/", "events/"];

    /// <summary>In the order of classes and ranks, which count from 1.</summary>
    static readonly string[] Metals = ["bronze", "silver", "gold"];

    /// <summary>In the order of medal ids, which count from 1.</summary>
    static readonly string[] MedalEmblems = ["bell", "footprints", "cat", "fish", "camera", "magnifier"];

    public bool IsPale { get; init; }

    public static Dictionary<string, PictureRecipe> ByPath()
    {
        // For example, "resources/logo.svg" is served as "resources/logo.png" from that one layer.
        var recipes = EmbeddedAssets.Names
            .Where(name => Path.GetExtension(name) == ".svg")
            .Where(name => WholePictureFolders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal)))
            .ToDictionary(name => Path.ChangeExtension(name, ".png"), name => new PictureRecipe(name));
        recipes["noimage.jpg"] = new("noimage.svg");

        foreach (var (rank, metal) in Numbered(Metals))
        {
            recipes[$"achievements/medal_{rank}.png"] = Medal("rosette", metal, "paw");
            recipes[$"events/medal_{rank}.png"] = Medal("rosette", metal, "lantern");
        }

        foreach (var (id, emblem) in Numbered(MedalEmblems))
        {
            // Class 0 lies below the first metal and gets a pale silver disc; classes 1 to 3
            // follow in the inner loop.
            recipes[$"medalicons/medalicon_{id}_0.png"] = Medal("disc", "silver", emblem) with { IsPale = true };
            foreach (var (classId, metal) in Numbered(Metals))
            {
                recipes[$"medalicons/medalicon_{id}_{classId}.png"] = Medal("disc", metal, emblem);
            }
        }

        return recipes;
    }

    /// <summary>
    /// The frame comes first because later layers are drawn over it, and Pictures takes the size
    /// from the first layer.
    /// </summary>
    static PictureRecipe Medal(string frame, string metal, string emblem) =>
        new($"medals/{frame}-{metal}.svg", $"medals/emblem-{emblem}.svg");

    static IEnumerable<(int Number, string Name)> Numbered(string[] names) => names.Select((name, index) => (index + 1, name));
}
