namespace Quillon.Network;

/// <summary>A position of a record that has no member: any value is read past, and the type's zero value is written.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class UnusedKeyAttribute(int key, Type type) : Attribute
{
    public int Key => key;
    public Type Type => type;
}

/// <summary>Gives exactly this type, and none derived from it, a key for when it travels as an abstract base.</summary>
/// <remarks>It stands on the subtype because a base in the framework cannot name the game's requests.</remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UnionCaseAttribute(Type union, int key) : Attribute
{
    public Type Union => union;
    public int Key => key;
}
