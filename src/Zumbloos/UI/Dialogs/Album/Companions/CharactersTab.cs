/*
 * Supplies the special characters to the shared companion page, which filters, sorts and groups
 * them each time the tab is enabled. Each item is wrapped in an adapter, and its button decides on
 * dimming from the current scene. Subclasses can adjust a filled button or replace what a tap
 * does.
 */
using Zumbloos.Data;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>The album's special characters; those who live in another scene are dimmed.</summary>
public class CharactersTab : CompanionsTab<ICharactersTabItem, CharactersTabItemButton>
{
    /// <summary>
    /// An event's index here is its section's rank: None is 0 and comes first, Glimz is 2.
    /// </summary>
    protected override LimitedTimeEventsType[] EventOrder { get; } =
    [
        LimitedTimeEventsType.None, LimitedTimeEventsType.Brillora, LimitedTimeEventsType.Glimz, LimitedTimeEventsType.Portal,
        LimitedTimeEventsType.Kawaii, LimitedTimeEventsType.HugeEgg, LimitedTimeEventsType.Slime, LimitedTimeEventsType.BubbleTea,
    ];

    /// <summary>There are only a few special characters, so each gets a large sticker and together they fill the page.</summary>
    protected override float StickerScale => 2;

    protected override string NotDisplayedError => "Character item should not be displayed in characters popup!";

    protected override IEnumerable<ICharactersTabItem> BuildItems() =>
        GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData.Select(
            _data => new SpecialCharacterTabItemAdapter(_data));

    protected override SectionLook SectionLookOf(LimitedTimeEventsType _eventType)
    {
        // The result can be ignored, because an event missing from the table still yields the
        // plain look.
        Looks.TryGetCharactersIcon(_eventType, out var look);
        return look;
    }

    protected virtual void OnButtonCreated(CharactersTabItemButton _button, ICharactersTabItem _item)
    {
    }

    protected virtual void HandleButtonClick(ICharactersTabItem _itemData) => HandleUnlockableClick(_itemData);

    protected override CharactersTabItemButton BuildButton(AlbumSticker _sticker)
    {
        var button = new CharactersTabItemButton(_sticker);
        // Subscribed once per button, not per filling, because buttons are reused for other items.
        button.ButtonClicked += HandleButtonClick;
        return button;
    }

    protected override void InitializeButton(CharactersTabItemButton _button, ICharactersTabItem _item, bool _showLTEIndicator)
    {
        _button.Initialize(_item, _showLTEIndicator, SceneHelper.GetCurrentScene());
        // Comes after Initialize, whose dimming and tap state a subclass may then override.
        OnButtonCreated(_button, _item);
    }
}
