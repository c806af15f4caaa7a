namespace Orvanta;

/// <summary>One step of a conversion model.</summary>
public sealed record ConversionLevel(string? keyword, string? link);
