/*
 * Answers lookups in the pair table both ways, from parents to result and from result to parents.
 * It works on its own list, copied from the table when Combinations is first read, in which
 * RefreshNapieCombinations swaps the Napie entry on enabling and whenever an event ends. Both
 * lookups take the first match, so the order of the list decides which pair wins.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Toys.Matching.Scheme;

/// <summary>Serves the matching table, with the pair for Napie that suits the running event and the player's creatures.</summary>
public sealed class MatchingSchemeDataHandler : Component
{
    public MatchingSchemeData matchingSchemeData = MatchingSchemeData.Shared;

    private List<AnimalCombination>? combinations;

    public IReadOnlyList<AnimalCombination> Combinations
    {
        get
        {
            if (combinations is not null) return combinations;
            // The field is set before the refresh, which returns at once while it is null. The
            // copy keeps the refresh's removals and insertions out of the table itself.
            combinations = [.. matchingSchemeData.Combinations];
            RefreshNapieCombinations();
            return combinations;
        }
    }

    public void TryMatch(AnimalTypes _requiredType1, AnimalTypes _requiredType2, out AnimalTypes _resultType, out Sprite? _resultEggSprite)
    {
        var match = Combinations.FirstOrDefault(_pair => _pair.HasParent(_requiredType1) && _pair.HasParent(_requiredType2));
        _resultType = match?.MergeResultType ?? AnimalTypes.None;
        _resultEggSprite = match?.MergeResultVisual;
    }

    public bool TryGetAnimalCombination(AnimalTypes _resultAnimal, [NotNullWhen(true)] out AnimalCombination? _combination) =>
        (_combination = Combinations.FirstOrDefault(_pair => _pair.MergeResultType == _resultAnimal)) is not null;

    public void RefreshNapieCombinations()
    {
        if (combinations is null) return;
        bool eventOffersNapie = LimitedTimeEventsManager.ActiveEventAdds(EventPieces.EventNapieMatch);
        bool hasDurori = CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Durori);
        bool hasGrumpie = CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Grumpie);
        if (!hasDurori && !hasGrumpie && !(eventOffersNapie && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted())) return;

        combinations.RemoveAll(static _pair => _pair.MergeResultType == AnimalTypes.Napie);
        // The default pair is left for one case: Grumpie is owned, Durori is not, and no event
        // offers Napie.
        var napie = eventOffersNapie || hasDurori ? matchingSchemeData.NapieLteCombination : matchingSchemeData.NapieDefaultCombination;
        // At index 0 the pair beats any other with the same parents; at the end it yields to them.
        combinations.Insert(hasGrumpie ? 0 : combinations.Count, napie);
    }

    protected override void OnEnable()
    {
        RefreshNapieCombinations();
        LimitedTimeEventsManager.Instance?.EventEnded += RefreshNapieCombinations;
    }

    protected override void OnDisable() => LimitedTimeEventsManager.Instance?.EventEnded -= RefreshNapieCombinations;
}
