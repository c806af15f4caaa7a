using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Core.Registry;

/// <summary>Finds a service by its class or one of its interfaces.</summary>
public interface ISingletonProvider
{
    bool TryGetSingleton<T>([NotNullWhen(true)] out T? _component) where T : class;
}
