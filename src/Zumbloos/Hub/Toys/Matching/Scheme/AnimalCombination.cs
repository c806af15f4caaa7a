using Newtonsoft.Json;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Toys.Matching.Scheme;

/// <summary>Two kinds of parent, and the kind whose egg the matching machine makes of them.</summary>
public sealed record AnimalCombination(
    [property: JsonProperty("makes")] AnimalTypes MergeResultType,
    [property: JsonProperty("first")] AnimalTypes AnimalType1,
    [property: JsonProperty("second")] AnimalTypes AnimalType2)
{
    public Sprite MergeResultVisual => DataOf(MergeResultType).Egg;

    public Sprite AnimalVisual1 => DataOf(AnimalType1).GrownUp;

    public Sprite AnimalVisual2 => DataOf(AnimalType2).GrownUp;

    public Sprite AnimalEggVisual1 => DataOf(AnimalType1).Egg;

    public Sprite AnimalEggVisual2 => DataOf(AnimalType2).Egg;

    public bool IsResultOwned => IsOwned(MergeResultType);

    /// <summary>How many of the two parents the player has, at any age.</summary>
    public int OwnedParents => (IsOwned(AnimalType1) ? 1 : 0) + (IsOwned(AnimalType2) ? 1 : 0);

    public bool HasParent(AnimalTypes _type) => _type == AnimalType1 || _type == AnimalType2;

    private static AnimalSpawnData DataOf(AnimalTypes _type) => ZumbloosCollectionData.Shared.DataMap[_type];

    private static bool IsOwned(AnimalTypes _type) => CharactersSavedDataModule.Animals.AnimalExists(_type);
}
