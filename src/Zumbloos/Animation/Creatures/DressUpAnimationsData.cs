/*
 * Offers the reactions to new clothes by style, read from a built-in table. Readers go through
 * TypeSpecificAnimations, which shows the table itself or, after AddKawaiiAnimations, an extended
 * copy.
 */
using Zumbloos.Customization.DressUp;

namespace Zumbloos.Animation;

/// <summary>How a creature shows off its clothes, for each style of clothing.</summary>
public sealed class DressUpAnimationsData
{
    /// <summary>
    /// Null means no additions, and readers then get Styles. Additions go into a new dictionary, so
    /// the loaded table stays unchanged and clearing needs only a null here.
    /// </summary>
    private Dictionary<ClothStyleType, IReadOnlyList<AnimationWithSoundTime>>? withAdditions;

    public static DressUpAnimationsData Shared => field ??= ContentBundle.BuiltIn.Table<DressUpAnimationsData>("wardrobe/reactions");

    public required IReadOnlyDictionary<ClothStyleType, IReadOnlyList<AnimationWithSoundTime>> Styles { private get; init; }
    public required IReadOnlyList<AnimationWithSoundTime> KawaiiAnimations { get; init; }

    public IReadOnlyDictionary<ClothStyleType, IReadOnlyList<AnimationWithSoundTime>> TypeSpecificAnimations => withAdditions ?? Styles;
    public SpineAni Happy01 => field ??= new(CreatureRigs.Adult.FindClip("DressupHappy01"));
    public SpineAni Happy04 => field ??= new(CreatureRigs.Adult.FindClip("DressupHappy04"));

    /// <summary>Adds the kawaii reactions to every style, until <see cref="ClearCache"/>.</summary>
    public void AddKawaiiAnimations() => withAdditions = TypeSpecificAnimations.ToDictionary(
        _style => _style.Key, IReadOnlyList<AnimationWithSoundTime> (_style) => [.. _style.Value, .. KawaiiAnimations]);

    public void ClearCache() => withAdditions = null;
}
