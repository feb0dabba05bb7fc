using System.Globalization;

namespace Solvane.Network;

/// <summary>Names status codes after the public constants of the class that declares them.</summary>
public sealed class StatusCodeNames(Type codes)
{
    readonly Dictionary<int, string> names = codes.GetFields()
        .Where(field => field.IsLiteral)
        .ToDictionary(field => (int)field.GetRawConstantValue()!, field => field.Name);

    public string this[int code] =>
        names.GetValueOrDefault(code) ?? string.Create(CultureInfo.InvariantCulture, $"unknown code:{code}");

    public bool Contains(int code) => names.ContainsKey(code);
}
