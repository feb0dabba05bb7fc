namespace Quillon.LocalServer;

/// <summary>The SVG files under assets/, named by their relative path with forward slashes on every system.</summary>
static class EmbeddedArt
{
    public static IEnumerable<string> Names => Resources.Select(Portable);

    static IEnumerable<string> Resources =>
        typeof(EmbeddedArt).Assembly.GetManifestResourceNames().Where(name => Path.GetExtension(name) == ".svg");

    public static Stream Open(string name) =>
        typeof(EmbeddedArt).Assembly.GetManifestResourceStream(Resources.Single(resource => Portable(resource) == name))
        ?? throw new FileNotFoundException(null, name);

    static string Portable(string resource) => resource.Replace('\\', '/');
}
