namespace Quillon;

/// <summary>A category that a spot can belong to.</summary>
public sealed record TagParameters(string id, string name, string examples);
