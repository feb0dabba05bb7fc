/*
 * Searches the listed assemblies by reflection for methods that look like implementations of an
 * interface member but are not reached through it. The interface map tells which method answers
 * each member, and the base chain supplies the methods to compare with it.
 */
using System.Reflection;
using Quillon.Desktop;
using Quillon.LocalServer;
using Quillon.Network;
using Quillon.Tools;

namespace Quillon.Tests;

public sealed class InterfaceTests
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from turning up again at each step of the chain.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Ours =
    [
        typeof(World).Assembly, typeof(Solvane.Scenes.SceneManager).Assembly, typeof(Player).Assembly,
        typeof(LocalGameServer).Assembly, typeof(PlayerData).Assembly, typeof(RunningGame).Assembly, typeof(GameDriver).Assembly,
    ];

    /// <summary>
    /// An interface member with a body answers for every class whose base lists the interface: a class deriving from that
    /// base may declare the member again, and callers through the interface never reach it.
    /// </summary>
    [Fact]
    public void No_class_declares_a_member_that_its_interface_answers_with_its_own_body()
    {
        // Interfaces and open generic types are left out because GetInterfaceMap does not accept
        // them. A target whose declaring type is the interface itself means that the default body
        // runs.
        var unheard =
            from type in Ours.SelectMany(assembly => assembly.GetTypes())
            where !type.IsInterface && !type.IsGenericTypeDefinition
            from contract in type.GetInterfaces()
            let map = type.GetInterfaceMap(contract)
            from index in Enumerable.Range(0, map.TargetMethods.Length)
            where map.TargetMethods[index].DeclaringType == contract
            let member = map.InterfaceMethods[index]
            from declared in Chain(type).SelectMany(it => it.GetMethods(Declared))
            where declared.Name == member.Name && SameParameters(declared, member)
            select $"{type.Name}.{member.Name}";

        Assert.Empty(unheard.Distinct());
    }

    /// <summary>
    /// Stops at the first base type outside the listed assemblies, so framework methods are not
    /// compared.
    /// </summary>
    static IEnumerable<Type> Chain(Type type)
    {
        for (var at = type; at != null && Ours.Contains(at.Assembly); at = at.BaseType)
            yield return at;
    }

    static bool SameParameters(MethodInfo one, MethodInfo other) =>
        one.GetParameters().Select(it => it.ParameterType).SequenceEqual(other.GetParameters().Select(it => it.ParameterType));
}
