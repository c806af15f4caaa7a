/*
 * Loads the plant rig and the three tree rigs together, then picks one by growable type and, for
 * anything but a plant, by harvest type.
 */
namespace Zumbloos.GrowingSystem;

/// <summary>The rigs of everything that grows: one shared by all the pot plants, and one for each kind of tree.</summary>
public sealed record GrowableSkeletonDataCollection(Rig PlantSkeletonAssetData, Rig AppleSkeletonDataAsset, Rig CoconutSkeletonDataAsset, Rig LemonSkeletonDataAsset)
{
    public const string PLANT_RIG = "orangery/plants/plants";
    public const string APPLE_RIG = "orangery/trees/apple/apple";
    public const string COCONUT_RIG = "orangery/trees/coconut/coconut";
    public const string LEMON_RIG = "orangery/trees/lemon/lemon";

    /// <summary>
    /// The four arguments are matched by position and share one type, so a swapped pair would still
    /// compile and give a tree the wrong rig.
    /// </summary>
    public static GrowableSkeletonDataCollection Load(ContentBundle _content) => new(
        _content.Load<Rig>(PLANT_RIG), _content.Load<Rig>(APPLE_RIG), _content.Load<Rig>(COCONUT_RIG), _content.Load<Rig>(LEMON_RIG));

    /// <summary>
    /// The growable type decides first: a plant gets the shared rig whatever its crop, while a
    /// non-plant with a crop such as Corn throws.
    /// </summary>
    public Rig GetSkeletonData(GrowableType _growableType, HarvestType _harvestType) => _growableType switch
    {
        GrowableType.Plant => PlantSkeletonAssetData,
        _ => _harvestType switch
        {
            HarvestType.Coconut => CoconutSkeletonDataAsset,
            HarvestType.Lemon => LemonSkeletonDataAsset,
            HarvestType.Apple => AppleSkeletonDataAsset,
            _ => throw new ArgumentOutOfRangeException("_harvestType", _harvestType, "Unsupported growable type"),
        },
    };
}
