/*
 * Lists the types marked MessagePackObject in the assemblies of Player and StatusObject, fills
 * them with random values and flattens values into leaves for comparison. Arbitrary picks a value
 * by type code and passes arrays and remaining types to ArbitraryList and ArbitraryRecord, which
 * call it again for each entry or keyed field. Members selects the fields for both filling and
 * flattening, so a field without KeyAttribute is neither set nor compared.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using MessagePack;
using Quillon.Network;
using Solvane.Network;

namespace Quillon.Tests.Protocol;

/// <summary>Every encoded type, and arbitrary values of each, found by reflection rather than through the generator.</summary>
static class Records
{
    public static readonly Type[] All =
    [
        .. typeof(Player).Assembly.GetTypes()
            .Concat(typeof(StatusObject).Assembly.GetTypes())
            .Where(type => type.IsDefined(typeof(MessagePackObjectAttribute), inherit: false)),
    ];

    /// <summary>
    /// The lengths straddle header sizes of MessagePack: 31 bytes still fit the one-byte string
    /// header and 32 do not, while 86 kanji of three UTF-8 bytes make 258, past what a one-byte
    /// length can hold.
    /// </summary>
    static readonly string[] Texts = ["", "a", "ねこ🐈", "\"\\\n\0<b>", new('x', 31), new('x', 32), new('猫', 86)];

    public static object? Arbitrary(Type type, Random random)
    {
        // One reference in eight is null, whether string, array or record, so absent members turn
        // up at every depth.
        if (!type.IsValueType && random.Next(8) == 0)
            return null;

        // Shifting spreads the integers over every width of the wire.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => random.Next(2) == 0,
            TypeCode.Byte => (byte)random.Next(256),
            TypeCode.Int32 => random.Next(int.MinValue, int.MaxValue) >> random.Next(32),
            TypeCode.Int64 => random.NextInt64(long.MinValue, long.MaxValue) >> random.Next(64),
            TypeCode.Single => random.NextSingle(),
            TypeCode.Double => random.GetItems([0, 1, double.NaN, random.NextDouble() * 360 - 180], 1)[0],
            TypeCode.String => Texts[random.Next(Texts.Length)],
            TypeCode.DateTime => new DateTime(random.NextInt64(DateTime.MaxValue.Ticks), DateTimeKind.Utc),
            _ => type.IsArray ? ArbitraryList(type.GetElementType()!, random) : ArbitraryRecord(type, random),
        };
    }

    public static object ArbitraryRecord(Type type, Random random)
    {
        // No constructor or field initializer runs, so a type needs no parameterless constructor,
        // and a field outside Members keeps its zero value.
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in Members(type))
            field.SetValue(record, Arbitrary(field.FieldType, random));
        return record;
    }

    /// <summary>Every leaf of a value with its path, so that two values compare member by member.</summary>
    public static IEnumerable<(string Path, object? Value)> Leaves(object? value, string path = "") => value switch
    {
        null or string or DateTime => [(path, value)],
        _ when value.GetType().IsPrimitive => [(path, value)],
        Array list => list.Cast<object?>().SelectMany((entry, i) => Leaves(entry, $"{path}[{i}]")).Prepend((path, list.Length)),
        _ => Members(value.GetType()).SelectMany(field => Leaves(field.GetValue(value), $"{path}.{field.Name}")),
    };

    static Array ArbitraryList(Type entryType, Random random)
    {
        // One list in twenty has 16 entries, one more than MessagePack's one-byte array header can
        // count; the others have 0 to 2, which keeps nested values small.
        var list = Array.CreateInstance(entryType, random.Next(20) == 0 ? 16 : random.Next(3));
        for (var i = 0; i < list.Length; i++)
            list.SetValue(Arbitrary(entryType, random), i);
        return list;
    }

    /// <summary>
    /// GetFields gives public fields only, so a keyed property is not visited.
    /// </summary>
    static IEnumerable<FieldInfo> Members(Type type) => type.GetFields().Where(field => field.IsDefined(typeof(KeyAttribute)));
}
