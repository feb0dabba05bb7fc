using Microsoft.CodeAnalysis;

namespace Quillon.Protocol.Generator;

/// <summary>The source text of the union codecs, and of the table from each type to its codec.</summary>
static class CodecTableSource
{
    public static string For(List<RecordLayout> records)
    {
        var types = records.Select(record => record.Type).ToList();
        var unions = types
            .SelectMany(type => type.Attributes("UnionCaseAttribute"), (type, attribute) => (type, attribute))
            .ToLookup(
                row => row.attribute.Argument<INamedTypeSymbol>(0),
                row => $"new Case<{row.type.FullName()}>({row.attribute.Argument<int>(1)})",
                (IEqualityComparer<INamedTypeSymbol>)SymbolEqualityComparer.Default);

        // Any record may be the element of a list: a master table's file is a bare array of its records.
        var rows = types.Concat(unions.Select(union => union.Key))
            .Select(type => Row(type.FullName(), type.FormatterName()))
            .Concat(types.Select(type => Row($"{type.FullName()}[]", $"ArrayFormatter<{type.FullName()}>")));

        return $$"""
            {{string.Join("\n\n", unions.Select(Union))}}

            static class GeneratedResolverGetFormatterHelper
            {
                static readonly Dictionary<Type, Func<object>> lookup = new()
                {
                    {{string.Join("\n        ", rows)}}
                };

                public static object GetFormatter(Type type) => lookup.TryGetValue(type, out var create) ? create() : null;
            }
            """;
    }

    static string Row(string type, string formatter) => $"[typeof({type})] = () => new {formatter}(),";

    static string Union(IGrouping<INamedTypeSymbol, string> cases) => $"""
        public sealed class {cases.Key.FormatterName()}() : UnionFormatter<{cases.Key.FullName()}>(
            {string.Join(",\n    ", cases)});
        """;
}
