using Microsoft.Extensions.DependencyInjection;

namespace Solvane.Engine;

/// <summary>Makes a <typeparamref name="T"/> for a class that should not have to know which services that takes.</summary>
public sealed class Factory<T>(IServiceProvider provider)
{
    /// <summary>The arguments fill the constructor's parameters by type; the container fills the rest.</summary>
    public T Create(params object[] arguments) => ActivatorUtilities.CreateInstance<T>(provider, arguments);
}
