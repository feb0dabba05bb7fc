/*
 * Writes the C# text of a formatter class from a record's layout. For assembles the class; Write
 * and Read supply one statement per position, and Build the expression that creates the result.
 * DirectRead decides for both directions whether a type is handled inline or by a codec from the
 * resolver chain, so the two sides stay in step.
 */
using Microsoft.CodeAnalysis;

namespace Quillon.Protocol.Generator;

/// <summary>The source text of one record's codec.</summary>
static class RecordFormatterSource
{
    /// <summary>
    /// Serialize emits positions in list order while Deserialize compares count with each Key, so
    /// Positions must run from key 0 upwards without gaps. With three positions, an array of two
    /// leaves the third at its default, and an array of five has its last two values skipped. A
    /// struct cannot be null, so its codec has no null check and throws on nil.
    /// </summary>
    public static string For(RecordLayout record)
    {
        var type = record.Type.FullName();
        var count = record.Positions.Count;
        var isValue = record.Type.IsValueType;
        return $$"""
            public sealed class {{record.Type.FormatterName()}} : IMessagePackFormatter<{{type}}>
            {
                public void Serialize(ref MessagePackWriter writer, {{type}} value, MessagePackSerializerOptions options)
                {
                    {{(isValue ? "" : "if (value is null) { writer.WriteNil(); return; }")}}
                    writer.WriteArrayHeader({{count}});
                    {{Lines(record.Positions.Select(Write))}}
                }

                public {{type}} Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
                {
                    if (reader.TryReadNil()) {{(isValue ? "throw Wire.NilForValueType();" : "return null;")}}
                    var count = reader.ReadArrayHeader();
                    {{Lines(record.Positions.Select(Read))}}
                    if (count > {{count}}) Wire.Skip(ref reader, count - {{count}});
                    return {{Build(record)}};
                }
            }
            """;
    }

    /// <summary>
    /// A position without a member still writes a default value, because leaving it out would shift
    /// every later one.
    /// </summary>
    static string Write(Position position)
    {
        var value = position.Member is null ? $"default({position.Type.FullName()})" : $"value.{position.Member}";
        return DirectRead(position.Type) is null
            ? $"{FromChain(position.Type)}.Serialize(ref writer, {value}, options);"
            : $"writer.Write({value});";
    }

    /// <summary>
    /// An int member Gold at key 3 becomes "var readGold = count &gt; 3 ? Wire.ReadInt32(ref
    /// reader) : default;". The count test keeps a short array from reading into whatever follows
    /// it.
    /// </summary>
    static string Read(Position position)
    {
        if (position.Member is null)
            return $"if (count > {position.Key}) Wire.Skip(ref reader, 1);";

        var read = DirectRead(position.Type) ?? $"{FromChain(position.Type)}.Deserialize(ref reader, options)";
        return $"var {Temporary(position)} = count > {position.Key} ? {read} : default;";
    }

    /// <summary>
    /// Constructor arguments are passed by position, so the parameters must stand in key order; the
    /// initializer form goes by name. Positions without a member have no temporary and are left
    /// out.
    /// </summary>
    static string Build(RecordLayout record)
    {
        var members = record.Positions.Where(position => position.Member is not null);
        return record.IsBuiltByConstructor
            ? $"new({string.Join(", ", members.Select(Temporary))})"
            : $"new() {{ {string.Join(", ", members.Select(member => $"{member.Member} = {Temporary(member)}"))} }}";
    }

    /// <summary>Null for a type whose codec comes from the chain.</summary>
    static string? DirectRead(ITypeSymbol type) => type switch
    {
        { SpecialType: SpecialType.System_Int32 } => "Wire.ReadInt32(ref reader)",
        { SpecialType: SpecialType.System_Byte } => "Wire.ReadByte(ref reader)",
        { SpecialType: SpecialType.System_Single } => "Wire.ReadSingle(ref reader)",
        IArrayTypeSymbol { ElementType.SpecialType: SpecialType.System_Byte } => "Wire.ReadBytes(ref reader)",
        { SpecialType: SpecialType.System_Int64 } => "reader.ReadInt64()",
        { SpecialType: SpecialType.System_Double } => "reader.ReadDouble()",
        { SpecialType: SpecialType.System_Boolean } => "reader.ReadBoolean()",
        { SpecialType: SpecialType.System_String } => "reader.ReadString()",
        _ => null,
    };

    /// <summary>
    /// The codec is looked up when the generated code runs, so an earlier resolver in the chain can
    /// overrule a later one, as happens for DateTime.
    /// </summary>
    static string FromChain(ITypeSymbol type) => $"options.Resolver.GetFormatterWithVerify<{type.FullName()}>()";

    /// <summary>
    /// The prefix keeps a member called count apart from the generated local of that name: it
    /// becomes readcount.
    /// </summary>
    static string Temporary(Position position) => $"read{position.Member}";

    static string Lines(IEnumerable<string> statements) => string.Join("\n        ", statements);
}
