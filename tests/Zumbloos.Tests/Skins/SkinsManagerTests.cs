using SkinManagement;
using Zumbloos.Animation;

namespace Zumbloos.Tests.Skins;

public sealed class SkinsManagerTests
{
    [Fact]
    public void AKindWithoutASkinIsReportedOnceAndPassedOverAfterwards() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var shelf = Shelf.Instance;

        Assert.Null(shelf.GetCustomizationSkin("Nobody"));
        Assert.Null(shelf.GetCustomizationSkin("Nobody"));
        Assert.Null(shelf.GetCustomSkin("Nobody", true, "Party"));
        Assert.NotNull(shelf.GetCustomizationSkin("Bee"));
        Assert.Equal([true, false], shelf.GetAnySkins(["Bee", "Nobody"]).Select(_skin => _skin is not null));

        // What holds nothing is emptied, copied and forgotten without a fault.
        shelf.AppendSkinToCustomSkin("Party", "Bee");
        Assert.NotNull(shelf.RemoveSkinFromCustomSkin("Party", "Bee"));
        shelf.RemoveCustomizationSkin("Nobody");
        shelf.RemoveCustomSkin("Party");
        shelf.ClearCustomSkins();
        Assert.Equal(["Bee"], shelf.GetCustomAndCustomizationSkinNames());

        // Once for the kind's own look and once for the copy; the cached gap answers every later request silently.
        Assert.Equal(["Skin not found: Nobody", "Skin not found: Nobody"], session.Errors);
    });

    private sealed class Shelf : SkinsManagerBase<Shelf>
    {
        public override Rig SkeletonDataAsset => CreatureRigs.Adult;

        public override bool TryGetSkinName(string _skinType, out string _skinName)
        {
            _skinName = _skinType;
            return true;
        }
    }
}
