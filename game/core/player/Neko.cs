using System.Globalization;

namespace Quillon;

/// <summary>Which cat an avatar shows and what it wears: twelve gear part ids joined by "-".</summary>
public sealed record Neko(int masterID, string partsData = Neko.NoGear)
{
    public const string NoGear = "0-0-0-0-0-0-0-0-0-0-0-0";

    public string avatarData => string.Create(CultureInfo.InvariantCulture, $"{masterID}-{partsData}");
}
