/*
 * Holds the skins that make up each creature's egg capsule and dresses a capsule in them.
 * EggCapsuleDataHolder keeps one list for bought capsules and one for free ones and looks a
 * creature up in either, handing back its top and bottom skin names. An EggCapsuleData carries
 * such names together with the egg's picture to EggCapsule.Initialize, which merges the two skins
 * into one and shows the egg.
 */
namespace Zumbloos.LTE.Sequences.Data;

/// <summary>One capsule look: the top and bottom skins of a creature's capsule.</summary>
public sealed record EggCapsuleSkinData(AnimalTypes animalType, string capsuleTopSkin, string capsuleBottomSkin)
{
    public AnimalTypes AnimalType => animalType;

    public string CapsuleTopSkin => capsuleTopSkin;

    public string CapsuleBottomSkin => capsuleBottomSkin;
}

/// <summary>A capsule look resolved for one egg.</summary>
public sealed record EggCapsuleData(AnimalTypes animalType, string topSkinName, string bottomSkinName, Sprite? eggSprite);

/// <summary>The capsules' skeleton and the look of each creature's capsule, bought and free.</summary>
public sealed class EggCapsuleDataHolder(Rig _skeletonDataAsset, IReadOnlyList<EggCapsuleSkinData> _capsuleData, IReadOnlyList<EggCapsuleSkinData> _freeCapsuleSkins)
{
    public const string DATA_FIELD_NAME = "skeletonDataAsset";
    public const string NOT_FOUND_ERROR = "Egg capsule data for {0} not found!";

    public Rig SkeletonDataAsset { get; } = _skeletonDataAsset;

    public IReadOnlyList<EggCapsuleSkinData> CapsuleData { get; } = _capsuleData;

    public IReadOnlyList<EggCapsuleSkinData> FreeCapsuleSkins { get; } = _freeCapsuleSkins;

    public EggCapsuleSkinData? GetCapsuleSkinData(AnimalTypes _animalType) => FindCapsuleSkinData(CapsuleData, _animalType);

    public EggCapsuleSkinData? GetFreeCapsuleSkinData(AnimalTypes _animalType) => FindCapsuleSkinData(FreeCapsuleSkins, _animalType);

    private static EggCapsuleSkinData? FindCapsuleSkinData(IReadOnlyList<EggCapsuleSkinData> _list, AnimalTypes _animalType)
    {
        // The first match wins if a creature is listed twice. A creature missing from the list is
        // logged as an error and gives null, so callers must handle null.
        var found = _list.FirstOrDefault(_data => _data.AnimalType == _animalType);
        if (found is null) Log.Error(string.Format(NOT_FOUND_ERROR, _animalType));
        return found;
    }
}

/// <summary>A creature's capsule on a shelf or a deck: its own top and bottom, with its egg inside.</summary>
public sealed class EggCapsule : Component
{
    public const string CUSTOM_SKIN_NAME_FORMAT = "CustomCapsuleSkin_{0}";

    public SkeletonView? skeletonAnimation;
    public required SpriteRenderer eggSpriteRenderer;

    public AnimalTypes AnimalType { get; private set; }

    public static string GetCustomSkinName(AnimalTypes _animalType) => string.Format(CUSTOM_SKIN_NAME_FORMAT, _animalType);

    public void Initialize(EggCapsuleData _capsuleData)
    {
        AnimalType = _capsuleData.animalType;
        if (skeletonAnimation is not null)
        {
            var rig = skeletonAnimation.Rig;
            var combined = new Skin(GetCustomSkinName(_capsuleData.animalType));
            // SetSkin takes a single skin, so the top and bottom are merged into a new one. A name
            // the rig lacks is skipped, which leaves that half out.
            foreach (var name in new[] { _capsuleData.topSkinName, _capsuleData.bottomSkinName })
            {
                if (rig.FindSkin(name) is { } part) combined.Add(part);
            }

            skeletonAnimation.Skeleton.SetSkin(combined);
        }

        // Set even without a skeleton; a null sprite replaces any egg shown before.
        eggSpriteRenderer.Sprite = _capsuleData.eggSprite;
    }
}
