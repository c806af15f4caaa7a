namespace Zumbloos.Core.Registry;

/// <summary>Marks a service of the registry.</summary>
public interface ISingletonComponent;
