/*
 * Reads files built into the assembly, through a table from portable names to the names the build
 * gave them.
 */
namespace Quillon.LocalServer;

/// <summary>The files under assets/, named by their relative path with forward slashes on every system.</summary>
static class EmbeddedAssets
{
    /// <summary>
    /// Two resources that differ only in their slashes would make ToDictionary throw.
    /// </summary>
    static readonly IReadOnlyDictionary<string, string> Resources =
        typeof(EmbeddedAssets).Assembly.GetManifestResourceNames().ToDictionary(resource => resource.Replace('\\', '/'));

    public static IEnumerable<string> Names => Resources.Keys;

    public static Stream Open(string name) =>
        typeof(EmbeddedAssets).Assembly.GetManifestResourceStream(Resources[name]) ?? throw new FileNotFoundException(null, name);

    /// <summary>
    /// An unknown name gives null here, whereas Open throws.
    /// </summary>
    public static byte[]? Find(string name)
    {
        if (!Resources.ContainsKey(name))
            return null;

        using var resource = Open(name);
        var content = new byte[resource.Length];
        resource.ReadExactly(content);
        return content;
    }
}
