using Microsoft.CodeAnalysis;

namespace Quillon.Protocol.Generator;

/// <summary>The positions of a record's array, inherited ones included, in key order.</summary>
sealed class RecordLayout
{
    readonly List<IFieldSymbol> fields;

    public RecordLayout(INamedTypeSymbol type)
    {
        Type = type;
        fields = [.. PublicFields(type)];

        var members =
            from field in fields
            from key in field.Attributes("KeyAttribute")
            select new Position(key.Argument<int>(0), field.Type, field.Name);
        var unused =
            from key in type.Attributes("UnusedKeyAttribute")
            select new Position(key.Argument<int>(0), key.Argument<ITypeSymbol>(1), member: null);
        Positions = [.. members.Concat(unused).OrderBy(position => position.Key)];
    }

    public INamedTypeSymbol Type { get; }

    public List<Position> Positions { get; }

    /// <summary>A record with a constructor that takes arguments takes every member, in key order.</summary>
    public bool IsBuiltByConstructor => Type.InstanceConstructors.Any(constructor => constructor.Parameters.Length > 0);

    public IEnumerable<string> Faults()
    {
        if (Positions.Where((position, index) => position.Key != index).FirstOrDefault() is { } misplaced)
            yield return $"keys must run from 0 without a gap or a repeat, and {misplaced.Key} does not";

        foreach (var field in fields)
        {
            if (!field.Attributes("KeyAttribute").Any() && !field.Attributes("IgnoreMemberAttribute").Any())
                yield return $"{field.Name} needs [Key] or [IgnoreMember]";
        }

        // The codecs and the JSON form carry fields only, so a keyed property would silently stay at home.
        foreach (var property in Type.GetMembers().OfType<IPropertySymbol>().Where(member => member.Attributes("KeyAttribute").Any()))
            yield return $"{property.Name} has a key but is a property; make it a field";
    }

    static IEnumerable<IFieldSymbol> PublicFields(INamedTypeSymbol? type) => type is null
        ? []
        : type.GetMembers()
            .OfType<IFieldSymbol>()
            .Where(field => field is { IsStatic: false, DeclaredAccessibility: Accessibility.Public })
            .Concat(PublicFields(type.BaseType));
}

/// <summary>One element of a record's array.</summary>
sealed class Position(int key, ITypeSymbol type, string? member)
{
    public int Key => key;

    public ITypeSymbol Type => type;

    /// <summary>Null for an unused position.</summary>
    public string? Member => member;
}
