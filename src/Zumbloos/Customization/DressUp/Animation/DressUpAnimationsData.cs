/*
 * Serves the reaction table as a map by style, a map by clothing type and one flat list of the
 * styles' reactions, each built on first read and kept. These views come from copies of the
 * table's entries, which AddKawaiiAnimations extends and ClearCache drops. Clip names turn into
 * clips of the adult rig on first use. Users of Shared hold one and the same object, so a change
 * to its caches reaches them all.
 */
using Zumbloos.Animation;

namespace Zumbloos.Customization.DressUp;

/// <summary>
/// How a creature being dressed idles and shows off: reactions for each style and each clothing type, and the clips that the
/// dress-up scenes and the creatures' own animation sets borrow.
/// </summary>
public sealed partial class DressUpAnimationsData
{
    public List<IdleAnimationData> idleAnimations = [];
    public List<string> idleRequiredFillAnimations = [];
    public List<StyleTypeAnimations> typeSpecificAnimations = [];
    public List<ClothTypeAnimations> clothTypeSpecificAnimations = [];
    public required string byeAnimation;
    public required string jumpAnimation;
    public required string wingsIdle;
    public required string happy01;
    public required string happy02;
    public required string happy03;
    public required string happy04;
    public required string happy05;
    public required string happy06;
    public List<AnimationWithSoundTime> kawaiiAnimations = [];

    private List<StyleTypeAnimations>? typeSpecificAnimationsCache;
    private Dictionary<ClothStyleType, IReadOnlyList<AnimationWithSoundTime>>? typeSpecificAnimationsMap;
    private List<AnimationWithSoundTime>? allTypeAnimations;
    private List<ClothTypeAnimations>? clothTypeSpecificAnimationsCache;
    private Dictionary<ClothType, IReadOnlyList<AnimationWithSoundTime>>? clothTypeSpecificAnimationsCacheMap;

    public static DressUpAnimationsData Shared => field ??= ContentBundle.BuiltIn.Table<DressUpAnimationsData>("wardrobe/reactions");

    public IReadOnlyList<IdleAnimationData> IdleAnimations => idleAnimations;
    /// <summary>
    /// Resolved once and untouched by ClearCache, so names added to the list after the first read
    /// have no effect.
    /// </summary>
    public IReadOnlyList<Clip> IdleRequiredFillAnimations => field ??= [.. idleRequiredFillAnimations.Select(CreatureRigs.Adult.Clip)];
    public IReadOnlyList<AnimationWithSoundTime> KawaiiAnimations => kawaiiAnimations;

    public Clip ByeAnimation => field ??= CreatureRigs.Adult.Clip(byeAnimation);
    public Clip JumpAnimation => field ??= CreatureRigs.Adult.Clip(jumpAnimation);
    public Clip WingsIdle => field ??= CreatureRigs.Adult.Clip(wingsIdle);
    public SpineAni Happy01 => field ??= Happy(happy01);
    public SpineAni Happy02 => field ??= Happy(happy02);
    public SpineAni Happy03 => field ??= Happy(happy03);
    public SpineAni Happy04 => field ??= Happy(happy04);
    public SpineAni Happy05 => field ??= Happy(happy05);
    public SpineAni Happy06 => field ??= Happy(happy06);

    /// <summary>
    /// ToDictionary throws on a repeated key, so the table may hold one entry at most for each
    /// style.
    /// </summary>
    public IReadOnlyDictionary<ClothStyleType, IReadOnlyList<AnimationWithSoundTime>> TypeSpecificAnimations =>
        typeSpecificAnimationsMap ??= GetTypeSpecificAnimationsCopy().ToDictionary(_style => _style.Type, _style => _style.Animations);

    public IReadOnlyDictionary<ClothType, IReadOnlyList<AnimationWithSoundTime>> ClothTypeSpecificAnimations =>
        clothTypeSpecificAnimationsCacheMap ??= GetClothTypeSpecificAnimationsCopy().ToDictionary(_entry => _entry.Type, _entry => _entry.Animations);

    /// <summary>Every style's reactions, in the order of the styles.</summary>
    public IReadOnlyList<AnimationWithSoundTime> AllTypeAnimations =>
        allTypeAnimations ??= [.. GetTypeSpecificAnimationsCopy().SelectMany(_style => _style.Animations)];

    /// <summary>
    /// A new list on each call, so a caller may change it without touching the map; a style without
    /// an entry gives an empty one.
    /// </summary>
    public List<AnimationWithSoundTime> GetPossibleAnimationsByTypes(ClothStyleType _style) =>
        [.. TypeSpecificAnimations.GetValueOrDefault(_style) ?? []];

    /// <summary>
    /// A null type and a type without an entry both give an empty list, on which
    /// DressUpAnimationsController logs a warning and plays nothing.
    /// </summary>
    public List<AnimationWithSoundTime> GetPossibleAnimationsByClothTypes(ClothType? _clothType) =>
        _clothType is { } type ? [.. ClothTypeSpecificAnimations.GetValueOrDefault(type) ?? []] : [];

    /// <summary>
    /// Repeated calls return the same cached list until ClearCache. AddKawaiiAnimations relies on
    /// that, since additions to fresh copies would be lost.
    /// </summary>
    public List<StyleTypeAnimations> GetTypeSpecificAnimationsCopy() =>
        typeSpecificAnimationsCache ??= [.. typeSpecificAnimations.Select(_style => new StyleTypeAnimations(_style))];

    public List<ClothTypeAnimations> GetClothTypeSpecificAnimationsCopy() =>
        clothTypeSpecificAnimationsCache ??= [.. clothTypeSpecificAnimations.Select(_entry => new ClothTypeAnimations(_entry))];

    /// <summary>Each call adds the kawaii reactions to every style once more, until <see cref="ClearCache"/>.</summary>
    public void AddKawaiiAnimations()
    {
        foreach (var style in GetTypeSpecificAnimationsCopy()) style.AddAnimations(kawaiiAnimations);
        // With three styles and two kawaii reactions the flat list grows by six entries per call,
        // so it and the map are dropped here and rebuilt from the longer styles on the next read.
        allTypeAnimations = null;
        typeSpecificAnimationsMap = null;
    }

    /// <summary>Back to the table's own lists. The clothing types' map stays, since nothing ever adds to it.</summary>
    public void ClearCache()
    {
        typeSpecificAnimationsCache = null;
        typeSpecificAnimationsMap = null;
        allTypeAnimations = null;
        // The next copies still share their reaction lists with the kept map, because the copy
        // constructor of ClothTypeAnimations passes the same list on.
        clothTypeSpecificAnimationsCache = null;
    }

    private static SpineAni Happy(string _clip) => new(CreatureRigs.Adult.Clip(_clip));
}
