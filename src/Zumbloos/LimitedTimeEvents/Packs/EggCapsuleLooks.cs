using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.Sequences.Data;

namespace Zumbloos.LTE.Sequences;

/// <summary>
/// The capsule looks of the shared capsule rig, read from its skins: each "top_Kind" with its "bottom_Kind" is one creature's
/// capsule. The creatures that come in free packs wear free looks; every other kind's look is a premium capsule of a shelf.
/// </summary>
public static class EggCapsuleLooks
{
    public const string TOP_PREFIX = "top_";
    public const string BOTTOM_PREFIX = "bottom_";

    /// <summary>The creatures that a free reward pack brings.</summary>
    public static readonly IReadOnlyList<AnimalTypes> FREE_PACK_KINDS = [AnimalTypes.Duzaviz, AnimalTypes.Zozuv, AnimalTypes.Vevodez];

    public static EggCapsuleDataHolder Load()
    {
        var rig = Rig.Load(EventRewardsPackTemplate.RIG);
        var looks = new List<EggCapsuleSkinData>();
        foreach (var name in rig.SkinNames)
        {
            if (!name.StartsWith(TOP_PREFIX, StringComparison.Ordinal)) continue;

            var kind = name[TOP_PREFIX.Length..];
            if (!Enum.TryParse<AnimalTypes>(kind, out var type) || rig.FindSkin(BOTTOM_PREFIX + kind) is null) continue;

            looks.Add(new EggCapsuleSkinData(type, name, BOTTOM_PREFIX + kind));
        }

        return new EggCapsuleDataHolder(
            rig, [.. looks.Where(_look => !FREE_PACK_KINDS.Contains(_look.AnimalType))], [.. looks.Where(_look => FREE_PACK_KINDS.Contains(_look.AnimalType))]);
    }

    /// <summary>The title picture of each free pack, by its creature.</summary>
    public static MysteryPacksUIData Titles() =>
        new([.. FREE_PACK_KINDS.Select(_kind => new FreeMysteryPackUIData(_kind, ContentBundle.BuiltIn.Sprite($"events/common/packs/titles#{_kind}")))]);
}
