namespace Zumbloos.Overworld;

/// <summary>A yacht's component that does nothing of its own.</summary>
public sealed class YachtManager : Component;
