/*
 * Lays out the hint for one target creature, either alone in the middle or beside the two
 * creatures that combine into it. Initialize must come first, because it supplies the creature
 * data and the combinations and records where the main element stands. Display then asks the
 * matching scheme for a combination, reads each creature's stage from the saved data and fills up
 * to three elements. While the parents are not both adult the target egg is locked, and a tap on
 * it comes back through EggClicked to pulse the parents.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Zumbloos.Overworld;

/// <summary>How to get a creature: alone, or as what the matching machine makes of two others.</summary>
public sealed class AnimalHintUI : Component
{
    public required AnimalHintElement mainAnimal;
    public required AnimalHintElement requiredAnimalLeft;
    public required AnimalHintElement requiredAnimalRight;
    public required SceneObject animalCombination;

    private MatchingSchemeDataHandler matchingSchemeDataHandler = null!;
    private ZumbloosCollectionData zumbloosCollectionData = null!;
    private Vector3 defaultMainAnimalPosition;
    private bool isPlayingMergeHintAnimation;

    private IEnumerable<AnimalHintElement> Elements => [mainAnimal, requiredAnimalLeft, requiredAnimalRight];

    public void Initialize(ZumbloosCollectionData _zumbloosCollectionData, MatchingSchemeDataHandler _matchingSchemeDataHandler)
    {
        zumbloosCollectionData = _zumbloosCollectionData;
        matchingSchemeDataHandler = _matchingSchemeDataHandler;
        // Recorded before any Display, since showing a creature alone moves the main element to x
        // = 0 and the combination layout needs the old place back.
        defaultMainAnimalPosition = mainAnimal.Transform.LocalPosition;
    }

    public void SubscribeEvents(Action<AnimalSpawnData, bool> _onGet, Action<AnimalSpawnData, bool> _onBuy)
    {
        foreach (var element in Elements) element.SubscribeEvents(_onGet, _onBuy);
    }

    public void UnSubscribeEvents(Action<AnimalSpawnData, bool> _onGet, Action<AnimalSpawnData, bool> _onBuy)
    {
        foreach (var element in Elements) element.UnsubscribeEvents(_onGet, _onBuy);
    }

    public void Display(AnimalTypes _targetAnimalType)
    {
        Owner.SetActive(true);
        if (Find(_targetAnimalType) is not { } target) return;

        if (!matchingSchemeDataHandler.TryGetAnimalCombination(_targetAnimalType, out var combination))
        {
            animalCombination.SetActive(false);
            // Shown as unlocked, which offers the get or buy button and leaves the egg itself
            // untappable.
            mainAnimal.Display(target, LifeOf(_targetAnimalType), false, true);
            mainAnimal.Transform.SetLocalPosX(0);
            return;
        }

        animalCombination.SetActive(true);
        mainAnimal.Transform.LocalPosition = defaultMainAnimalPosition;
        // Find has already logged when it returns null, so the display just stops there.
        if (Find(combination.AnimalType1) is not { } left) return;
        requiredAnimalLeft.Display(left, LifeOf(combination.AnimalType1), false, false);
        if (Find(combination.AnimalType2) is not { } right) return;
        requiredAnimalRight.Display(right, LifeOf(combination.AnimalType2), false, false);

        // With one parent Adult and the other Baby this is false, so the target is locked and
        // shows no get or buy button. With both Adult it unlocks.
        bool areParentsGrown = LifeOf(combination.AnimalType1) == AnimalLifeTypes.Adult && LifeOf(combination.AnimalType2) == AnimalLifeTypes.Adult;
        mainAnimal.Display(target, LifeOf(_targetAnimalType), !areParentsGrown, true);
    }

    protected override void OnEnable()
    {
        mainAnimal.EggClicked += OnEggClicked;
        // Lets a reopened hint play its animation, whatever state the flag was in when the hint
        // was closed.
        isPlayingMergeHintAnimation = false;
    }

    protected override void OnDisable() => mainAnimal.EggClicked -= OnEggClicked;

    private static AnimalLifeTypes LifeOf(AnimalTypes _type) => CharactersSavedDataModule.Animals.GetAnimalLifeType(_type);

    private AnimalSpawnData? Find(AnimalTypes _type)
    {
        var data = zumbloosCollectionData.GetCharacterData(_type);
        if (data is null) Log.Error($"Could not set animal sprite, because {_type} animal data not found!");
        return data;
    }

    /// <summary>A creature that the machine makes is hinted at by pulsing the two that go into it.</summary>
    private void OnEggClicked()
    {
        if (isPlayingMergeHintAnimation) return;

        // Both callbacks share this counter, so the flag clears only after the last pulse. With
        // two parents it reaches 2; the first callback lowers it to 1 and keeps the flag true, the
        // second lowers it to 0 and clears it.
        var playing = 0;
        foreach (var parent in (AnimalHintElement[])[requiredAnimalLeft, requiredAnimalRight])
        {
            if (!parent.Owner.IsActiveInScene) continue;
            isPlayingMergeHintAnimation = true;
            playing++;
            parent.PlayMergeHintAnimation(() => isPlayingMergeHintAnimation = --playing > 0);
        }
    }
}
