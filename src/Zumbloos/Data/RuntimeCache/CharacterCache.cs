/*
 * Each property is a separate static slot that one scene fills and a later one reads, with no link
 * between them and no reset here. The list and the dictionaries cannot be replaced, only edited in
 * place, so a reference to one keeps showing the current entries.
 */
namespace Zumbloos.Data.RuntimeCache;

/// <summary>Which creatures the next scene should take along, show or hint at; never saved.</summary>
public static class CharacterCache
{
    public static AnimalTypes SelectedAnimalForOtherScene { get; set; }
    public static AnimalTypes SelectedLockedAnimalForHint { get; set; }
    public static AnimalTypes OverworldEggForHint { get; set; }
    public static AnimalTypes SelectedAnimalForMiniGame { get; set; }
    public static AnimalTypes AnimalForCameraFocus { get; set; }
    public static AnimalTypes AnimalForEggScroll { get; set; }
    public static AnimalTypes AnimalMergingInProgress { get; set; }
    public static AnimalTypes AnimalEggNeededToShow { get; set; }
    public static List<AnimalTypes> PrioritizedAnimals { get; } = [];
    public static Dictionary<AnimalTypes, Vector3> EggPositions { get; } = [];
    public static Dictionary<AnimalTypes, AdultFoodSkinType> AnimalPickedCupcakes { get; } = [];
    public static bool AnimalFXAssigned { get; set; }
}
