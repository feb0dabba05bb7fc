using System.Globalization;
using System.Reflection;

namespace Solvane;

/// <summary>The client's version, as the build stamped it.</summary>
public static class Version
{
    public static string versionString { get; } = Stamp("version");

    public static int buildNumber { get; } = int.Parse(Stamp("buildnumber"), CultureInfo.InvariantCulture);

    public static string fullVersionString { get; } = $"v{versionString}.{buildNumber}";

    static string Stamp(string key) =>
        typeof(Version).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(stamp => stamp.Key == key).Value!;
}
