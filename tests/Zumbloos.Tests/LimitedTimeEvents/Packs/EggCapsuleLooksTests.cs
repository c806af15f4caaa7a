/*
 * Checks that each of the thirteen tea creatures has its own premium capsule skins, and that the
 * pictures behind those skins differ from creature to creature.
 */
using Zumbloos.LTE.Sequences;

namespace Zumbloos.Tests.LimitedTimeEvents.Packs;

public sealed class EggCapsuleLooksTests
{
    /// <summary>
    /// Counts thirteen enum values up from Strawbie, so it relies on the tea creatures being
    /// numbered without a gap; the first assertion checks that the run ends at Zerazada.
    /// </summary>
    private static readonly AnimalTypes[] TeaKinds = [.. Enumerable.Range((int)AnimalTypes.Strawbie, 13).Cast<AnimalTypes>()];

    [Fact]
    public void EveryTeaCreatureHasAPremiumCapsuleOfItsOwnCupAndTopper()
    {
        Assert.Equal(AnimalTypes.Zerazada, TeaKinds[^1]);
        var looks = EggCapsuleLooks.Load();
        var rig = looks.SkeletonDataAsset;
        // Joins the picture paths a skin shows in one slot into a single string, which serves as a
        // fingerprint for comparing skins.
        string Pictures(string _skin, string _slot) => string.Join(" ", rig.Skin(_skin).Entries
            .Where(_entry => _entry.Slot == rig.FindSlot(_slot)!.Index)
            .SelectMany(_entry => _entry.Attachment.Pages)
            .Select(_page => _page.Path));

        Assert.All(TeaKinds, _kind =>
        {
            var look = looks.GetCapsuleSkinData(_kind);
            Assert.Equal(($"top_{_kind}", $"bottom_{_kind}"), (look?.CapsuleTopSkin, look?.CapsuleBottomSkin));
            Assert.DoesNotContain(looks.FreeCapsuleSkins, _free => _free.AnimalType == _kind);
        });

        // A copied row would give two creatures the same cup or the same topper on the dome.
        Assert.Equal(TeaKinds.Length, TeaKinds.Select(_kind => Pictures($"bottom_{_kind}", "bottom")).Distinct().Count());
        Assert.Equal(TeaKinds.Length, TeaKinds.Select(_kind => Pictures($"top_{_kind}", "top")).Distinct().Count());
        // A space appears where two paths are joined, so each top must be made of at least two
        // pictures.
        Assert.All(TeaKinds, _kind => Assert.Contains(" ", Pictures($"top_{_kind}", "top")));
    }
}
