namespace Orvanta;

/// <summary>An event for one of the outside kits.</summary>
public sealed record KitEvent(string Name, (string Key, object? Value)[] Parameters);
