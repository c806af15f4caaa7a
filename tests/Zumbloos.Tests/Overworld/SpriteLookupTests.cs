/*
 * Checks the lookups from a popup title or a room area to its sprite: loaded tables must answer
 * for the keys tested, and an empty one gives null.
 */
using Zumbloos.Overworld;

namespace Zumbloos.Tests.Overworld;

public sealed class SpriteLookupTests
{
    [Fact]
    public void The_first_entry_of_a_key_answers_and_every_area_has_an_icon()
    {
        var titles = PopupTitleDataSO.Load();
        var first = titles.dataList.First().Sprite;
        // The duplicate carries no sprite, so a lookup in which the last entry won would return
        // null here.
        titles.dataList.Add(new(titles.dataList[0].Title, null));

        Assert.Same(first, titles.GetSprite(titles.dataList[0].Title));
        Assert.Null(new PopupTitleDataSO().GetSprite(PopupTitleType.Open));
        Assert.All(Enum.GetValues<RoomAreas>().Where(_area => _area != RoomAreas.Room),
            _area => Assert.NotNull(RoomAreaSpriteDataSO.Load().GetSprite(_area)));
        Assert.All(Enum.GetValues<PopupTitleType>(), _title => Assert.NotNull(titles.GetSprite(_title)));
    }
}
