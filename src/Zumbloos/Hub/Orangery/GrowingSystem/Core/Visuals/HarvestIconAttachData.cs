/*
 * Turns a growable and its crop into the list of bones its fruit icons follow. Pot plants go
 * through a shape, fixed in code by plantAttachMap, while trees map straight to a list; the lists
 * themselves are filled from the table at PATH. HarvestVisualizer.AttachRewards asks for a list
 * and then picks bones from it by position.
 */
namespace Zumbloos.GrowingSystem;

/// <summary>
/// The bones that ripe fruit icons sit on. Each list holds the bone of a single icon first, then the bones for several icons;
/// the pot plants share four shapes of them, and each tree has its own.
/// </summary>
public sealed class HarvestIconAttachData
{
    public const string PATH = "orangery/garden/fruit-bones";

    /// <summary>
    /// AttachRewards reads entry 0 for one icon and entry i + 1 for several, so three icons use
    /// entries 1 to 3 and a list needs at least four names; a shorter one fails on the index.
    /// </summary>
    public required IReadOnlyList<string> boneNamesRound;
    public required IReadOnlyList<string> boneNamesCross;
    public required IReadOnlyList<string> boneNamesGrassy;
    public required IReadOnlyList<string> boneNamesWiggly;
    public required IReadOnlyList<string> boneNamesApple;
    public required IReadOnlyList<string> boneNamesCoconut;
    public required IReadOnlyList<string> boneNamesLemon;

    /// <summary>The shape of each pot plant's fruit.</summary>
    public readonly IReadOnlyDictionary<HarvestType, AttachingPlantType> plantAttachMap = new Dictionary<HarvestType, AttachingPlantType>
    {
        [HarvestType.Strawberry] = AttachingPlantType.Cross,
        [HarvestType.Carrot] = AttachingPlantType.Cross,
        [HarvestType.Blueberry] = AttachingPlantType.Cross,
        [HarvestType.Cucumber] = AttachingPlantType.Cross,
        [HarvestType.Blackberry] = AttachingPlantType.Cross,
        [HarvestType.Potato] = AttachingPlantType.Grassy,
        [HarvestType.Pineapple] = AttachingPlantType.Grassy,
        [HarvestType.Onion] = AttachingPlantType.Grassy,
        [HarvestType.Tomato] = AttachingPlantType.Round,
        [HarvestType.Bellpepper] = AttachingPlantType.Round,
        [HarvestType.Watermelon] = AttachingPlantType.Round,
        [HarvestType.Corn] = AttachingPlantType.Wiggly,
    };

    public enum AttachingPlantType
    {
        Round = 0,
        Cross = 1,
        Grassy = 2,
        Wiggly = 3,
    }

    /// <summary>
    /// The crop must belong to the growable type: Tree with Lemon gives boneNamesLemon, but Plant
    /// with Lemon throws because plantAttachMap has no such key.
    /// </summary>
    public IReadOnlyList<string> GetBoneNamesForHarvestType(GrowableType _growableType, HarvestType _harvestType) => _growableType switch
    {
        GrowableType.Tree => GetBoneNamesForTreeType(_harvestType),
        GrowableType.Plant => GetBoneNamesForPlantType(_harvestType),
        _ => throw new ArgumentOutOfRangeException("_growableType", _growableType, "Unsupported growable type"),
    };

    /// <summary>
    /// Corn maps to Wiggly and reaches its list through the last arm, which also catches a shape
    /// added without an arm of its own. A crop missing from the map throws instead.
    /// </summary>
    public IReadOnlyList<string> GetBoneNamesForPlantType(HarvestType _type) => plantAttachMap.TryGetValue(_type, out var shape)
        ? shape switch
        {
            AttachingPlantType.Round => boneNamesRound,
            AttachingPlantType.Cross => boneNamesCross,
            AttachingPlantType.Grassy => boneNamesGrassy,
            _ => boneNamesWiggly,
        }
        : throw new ArgumentOutOfRangeException("_harvestType", _type, "Unsupported harvest type for plants");

    /// <summary>
    /// These are the same three crops that GetSkeletonData has tree rigs for; a new tree needs an
    /// arm in both.
    /// </summary>
    public IReadOnlyList<string> GetBoneNamesForTreeType(HarvestType _type) => _type switch
    {
        HarvestType.Coconut => boneNamesCoconut,
        HarvestType.Lemon => boneNamesLemon,
        HarvestType.Apple => boneNamesApple,
        _ => throw new ArgumentOutOfRangeException("_harvestType", _type, "Unsupported harvest type for trees"),
    };
}
