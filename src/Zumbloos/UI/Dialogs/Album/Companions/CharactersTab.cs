using Zumbloos.Data;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>The album's special characters; those who live in another scene are dimmed.</summary>
public class CharactersTab : CompanionsTab
{
    protected override LimitedTimeEventsType[] EventOrder { get; } =
    [
        LimitedTimeEventsType.None, LimitedTimeEventsType.Brillora, LimitedTimeEventsType.Glimz, LimitedTimeEventsType.Portal,
        LimitedTimeEventsType.Kawaii, LimitedTimeEventsType.HugeEgg, LimitedTimeEventsType.Slime, LimitedTimeEventsType.BubbleTea,
    ];

    protected override string NotDisplayedError => "Character item should not be displayed in characters popup!";

    protected override IEnumerable<CompanionItem> BuildItems() =>
        GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData.Select(
            _data => new SpecialCharacterTabItemAdapter(_data));

    protected override void RefreshData()
    {
        base.RefreshData();
        foreach (var entry in Page.Entries)
        {
            entry.Sticker.SetDimmed(entry.ItemData is SpecialCharacterTabItemAdapter { IsUnlocked: true, WalksHere: false });
        }
    }
}
