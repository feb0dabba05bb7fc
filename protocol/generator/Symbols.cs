/*
 * Extension methods over Roslyn symbols that find types, read their attributes and name their
 * formatters; RecordLayout gets its keys through Attributes and then Argument.
 */
using Microsoft.CodeAnalysis;

namespace Quillon.Protocol.Generator;

/// <summary>What the generator asks of the compiler's symbols.</summary>
static class Symbols
{
    /// <summary>
    /// Walks depth first, a type ahead of those nested in it; the parent itself is left out.
    /// </summary>
    public static IEnumerable<INamedTypeSymbol> AllTypes(this INamespaceOrTypeSymbol parent) => parent.GetMembers()
        .OfType<INamespaceOrTypeSymbol>()
        .SelectMany(child => child is INamedTypeSymbol type ? child.AllTypes().Prepend(type) : child.AllTypes());

    /// <summary>
    /// Compares the simple class name, suffix included, whatever the namespace.
    /// </summary>
    public static IEnumerable<AttributeData> Attributes(this ISymbol symbol, string name) =>
        symbol.GetAttributes().Where(attribute => attribute.AttributeClass?.Name == name);

    /// <summary>
    /// For [Key(7)], index 0 read as int gives 7; a wrong index or type throws.
    /// </summary>
    public static T Argument<T>(this AttributeData attribute, int index) => (T)attribute.ConstructorArguments[index].Value!;

    public static string FullName(this ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary><c>ApiEcho_ResponseFormatter</c> for <c>ApiEcho.Response</c>.</summary>
    public static string FormatterName(this INamedTypeSymbol type) => type.FlatName() + "Formatter";

    /// <summary>
    /// The outer names keep the nested Response types apart.
    /// </summary>
    static string FlatName(this INamedTypeSymbol type) =>
        type.ContainingType is { } outer ? $"{outer.FlatName()}_{type.Name}" : type.Name;
}
