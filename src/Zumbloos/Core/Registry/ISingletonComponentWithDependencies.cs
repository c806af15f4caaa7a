namespace Zumbloos.Core.Registry;

/// <summary>A service that needs others; the registry keeps offering them until it has them all.</summary>
public interface ISingletonComponentWithDependencies : ISingletonComponent
{
    bool DependenciesInjected { get; }

    void InjectDependencies(ISingletonProvider _provider);
}
