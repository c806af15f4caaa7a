using Zumbloos.Area.Mall;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Mall;

public sealed class LoungeTableTests
{
    private const string WINTER_TAG = "Mall/LoungeTableWinter";

    /// <summary>
    /// An event's look puts its picture on the table top once: the same look again loads nothing, and a look that the table has no
    /// picture for leaves the one it wears. A table without a decoration picture ignores every look.
    /// </summary>
    [Fact]
    public void An_events_look_is_put_on_the_table_once_and_a_look_without_a_picture_changes_nothing() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var table = Place("LoungeTable");
        var own = table.decorationRenderer!.Sprite;
        var snow = ContentBundle.BuiltIn.Sprite($"{LoungeTablesTemplate.ART}#tableFlower");
        table.customizableItemData = new CustomizableItemData([new ItemSkinEntry(BackgroundSpriteVariant.winter, "", WINTER_TAG)]);

        var looks = new Looks(BackgroundSpriteVariant.Default, snow);
        table.ApplyCustomSkin(looks);
        Assert.Equal((0, own), (looks.Loads, table.decorationRenderer.Sprite));

        var winter = new Looks(BackgroundSpriteVariant.winter, snow);
        table.ApplyCustomSkin(winter);
        table.ApplyCustomSkin(winter);
        Assert.Equal((1, snow), (winter.Loads, table.decorationRenderer.Sprite));

        var ugly = new Looks(BackgroundSpriteVariant.ugly, own);
        table.ApplyCustomSkin(ugly);
        Assert.Equal((0, snow), (ugly.Loads, table.decorationRenderer.Sprite));

        var bare = Place("BenchBedRight");
        bare.decorationRenderer = null;
        bare.customizableItemData = table.customizableItemData;
        var again = new Looks(BackgroundSpriteVariant.winter, snow);
        bare.ApplyCustomSkin(again);
        Assert.Equal(0, again.Loads);
    });

    private static ToyLoungeTable Place(string _name)
    {
        var table = (ToyLoungeTable)ToyTemplates.All[_name](ContentBundle.BuiltIn);
        table.Owner.At(0, 0, 0).Spawn();
        table.Init();
        return table;
    }

    /// <summary>An event's assets: its look, and one picture for whatever tag is asked for, counting the loads.</summary>
    private sealed class Looks(BackgroundSpriteVariant _variant, Sprite? _picture) : ILoadableAssetsManager
    {
        public int Loads { get; private set; }

        public BackgroundSpriteVariant BackgroundSpriteVariant => _variant;

        public T? LoadAsset<T>(string _assetTag) where T : class
        {
            Loads++;
            return _assetTag == WINTER_TAG ? _picture as T : null;
        }

        public T? LoadAndInstantiateAsset<T>(string _assetTag, Transform? _parent) where T : class => null;

        public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data) => null;
    }
}
