namespace Zumbloos.Hub.Toys.Matching.Scheme;

/// <summary>The table of every pair that the matching machine knows, in order of precedence.</summary>
public sealed record MatchingSchemeData
{
    public static MatchingSchemeData Shared => ContentBundle.BuiltIn.Table<MatchingSchemeData>("toys/matching-machine/pairs");

    public required IReadOnlyList<AnimalCombination> Combinations { get; init; }

    public required AnimalCombination NapieDefaultCombination { get; init; }

    public required AnimalCombination NapieLteCombination { get; init; }
}
