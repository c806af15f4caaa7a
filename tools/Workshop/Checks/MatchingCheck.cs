/*
 * Works out which animal kinds a player can come to own by pairing, and logs an error for each
 * break in the chain. Run first tests the pairs one by one through CheckPair, then has Breed grow
 * sets of ownable kinds from different starting stocks. Each later error comes from comparing a
 * catalogue row or door key with one of those sets.
 */
using Zumbloos.Enums;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys.Matching.Scheme;

namespace Workshop.Checks;

/// <summary>Proves that a new player can come by every kind that is sold or matched, and that no door holds its own key.</summary>
internal static class MatchingCheck
{
    private static readonly AnimalTypes[] DOOR_KEYS = [AnimalTypes.DozoziDragonfly, AnimalTypes.DozoziLightning];

    public static int Run()
    {
        var kinds = CatalogueRow.LoadAll();
        var scheme = MatchingSchemeData.Shared;
        AnimalCombination[] pairs = [.. scheme.Combinations, scheme.NapieDefaultCombination, scheme.NapieLteCombination];
        foreach (var pair in pairs) CheckPair(pair, pairs, kinds);

        var forSale = kinds.Where(_row => _row.From is KindSource.Start or KindSource.Coins).ToList();
        var ordinary = Breed(forSale, scheme.Combinations);

        // A secret kind may need a parent from an event.
        var withEvents = Breed([.. forSale, .. kinds.Where(_row => _row.From == KindSource.Event)], pairs);
        foreach (var row in kinds.Where(_row => _row.From == KindSource.Matching))
        {
            // Only a secret kind is looked up in the wider set; an ordinary one must be reachable
            // without event kinds or the two Napie pairs.
            if (!(row.IsSecret ? withEvents : ordinary).Contains(row.Kind)) Log.Error($"No chain of pairs leads to {row.Kind}.");
        }
        foreach (var row in forSale.Where(_row => _row is { From: KindSource.Coins, Price: <= 0 })) Log.Error($"{row.Kind} has no price.");

        // Starts only from kinds of the main room, so a key missing here depends on a kind kept
        // elsewhere.
        var beforeDoors = Breed(forSale.Where(_row => _row.ToSpawnData().Room == RoomID.Main), scheme.Combinations);
        foreach (var key in DOOR_KEYS.Except(beforeDoors)) Log.Error($"The door key {key} needs a kind from behind a door.");
        return pairs.Length;
    }

    private static void CheckPair(AnimalCombination _pair, AnimalCombination[] _pairs, CatalogueRow[] _kinds)
    {
        var (result, first, second) = _pair;
        if (first == second) Log.Error($"{result} needs two of {first}, but a player has one of each kind.");
        if (!_kinds.Any(_row => _row.Kind == result && _row.From == KindSource.Matching)) Log.Error($"{result} is not a matched kind.");
        // The first pair with both parents must be this one, so of two pairs sharing parents only
        // the later is reported.
        if (_pairs.First(_other => _other.HasParent(first) && _other.HasParent(second)) != _pair)
        {
            Log.Error($"The pair for {result} already makes another kind.");
        }
    }

    private static HashSet<AnimalTypes> Breed(IEnumerable<CatalogueRow> _start, IReadOnlyList<AnimalCombination> _pairs)
    {
        // Grows to a fixed point: from A and B, with pairs A+B=C and A+C=D, it adds C, then D,
        // whatever the pairs' order. Each pass adds a kind not yet owned, so the loop ends.
        var owned = _start.Select(_row => _row.Kind).ToHashSet();
        while (_pairs.FirstOrDefault(IsNew) is { } next) owned.Add(next.MergeResultType);
        return owned;

        bool IsNew(AnimalCombination _pair) =>
            owned.Contains(_pair.AnimalType1) && owned.Contains(_pair.AnimalType2) && !owned.Contains(_pair.MergeResultType);
    }
}
