/*
 * Offers a fixed list of categories for proposed spots, each with a few examples to guide the
 * choice.
 */
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>The categories a proposed spot can be tagged with.</summary>
static class SpotTags
{
    public static readonly IReadOnlyList<PortalCategoryTag> All =
    [
        Tag("1", "神社・お寺", "鳥居、お地蔵さま、山門"),
        Tag("2", "アート", "銅像、壁画、オブジェ"),
        Tag("3", "公園・自然", "噴水、大きな木、花壇"),
        Tag("4", "歴史", "石碑、史跡、古い建物"),
        Tag("5", "町の目印", "時計台、ポスト、案内板"),
        Tag("6", "お店", "老舗、名物の看板、商店街"),
    ];

    /// <summary>
    /// The name doubles as the description, so only the examples add anything.
    /// </summary>
    static PortalCategoryTag Tag(string id, string name, string examples) =>
        new() { Id = id, CategoryTagName = name, Description = name, Examples = examples };
}
