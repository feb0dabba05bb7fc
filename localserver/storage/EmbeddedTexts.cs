namespace Quillon.LocalServer;

/// <summary>The terms, notices and pages under assets/.</summary>
static class EmbeddedTexts
{
    public static byte[]? Find(string path)
    {
        // A resource's name has the separator of the system that built it.
        var assembly = typeof(EmbeddedTexts).Assembly;
        var name = Array.Find(assembly.GetManifestResourceNames(), resource => resource.Replace('\\', '/') == path);
        using var resource = name is null ? null : assembly.GetManifestResourceStream(name);
        if (resource is null)
            return null;

        var text = new byte[resource.Length];
        resource.ReadExactly(text);
        return text;
    }
}
