/*
 * Builds the games popup and the activities popup from one table of locks, split by isActivity.
 * Build makes the frame, scroll view and grid, turns each listed lock into a card through
 * AddButton, and hands the finished buttons to the caller's factory. AddButton picks the button
 * class for a game and hangs its extra pieces on the card, such as a timer plate or a picture of
 * what is needed.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Minigames.Progress;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Overworld;

/// <summary>The map's games and activities: one scrolling wall of cards each, as wide as the screen allows.</summary>
public static class MiniGamesPopupTemplate
{
    /// <summary>
    /// Three cards with their gaps take 3 × 520 + 2 × 24 = 1608 across; a fourth would need 2152,
    /// more than the frame's 1860.
    /// </summary>
    private static readonly Vector2 cardSize = new(520, 450);

    /// <summary>
    /// The filter here is the exact opposite of the one in BuildActivities, so each lock lands in
    /// one of the two popups and not in both.
    /// </summary>
    public static MiniGamesPopup BuildGames(UiRect _parent) =>
        Build(_parent, "MiniGamesPopup", "Games", UiColors.Mint, _lock => !_lock.isActivity, _buttons => new MiniGamesPopup
        {
            lockData = GlobalDataHolder.Instance.MinigamesLockData,
            progressData = OverWorldProgressDataSO.Create(AllRoomToysDataHolder.Load()),
            buttons = _buttons,
        });

    public static ActivitiesPopup BuildActivities(UiRect _parent) =>
        Build(_parent, "ActivitiesPopup", "Activities", UiColors.Lilac, _lock => _lock.isActivity, _buttons => new ActivitiesPopup
        {
            lockData = GlobalDataHolder.Instance.MinigamesLockData,
            progressData = OverWorldProgressDataSO.Create(AllRoomToysDataHolder.Load()),
            buttons = _buttons,
        });

    /// <summary>A game's card, with what the map's list adds to some games.</summary>
    public static MiniGameSelectionButton AddButton(Component _grid, GamesList _game)
    {
        var card = GamesPopupTemplate.AddCard(_grid, _game);
        card.Background.Owner.Name = $"{_game}Entry";
        // A game without an arm of its own gets the plain button, so a new game needs one only if
        // its card carries extra pieces or its own unlocking rule.
        return _game switch
        {
            GamesList.JumperPortal => card.Add(_card => new PortalJumperGameSelectionButton(_card, AddPortalTimer(_card))),
            GamesList.JumperBrillora => card.Add(_card => new EventJumperGameSelectionButton(_card)),
            GamesList.FindObject => card.Add(_card => AddNeeded(_card, "mall-stars", (_feedback, _group) =>
                new FindObjectGameSelectionButton(_card, _feedback, _group))),
            GamesList.Swipe => card.Add(_card => AddNeeded(_card, "beach-shells", (_feedback, _group) =>
                new SwipeGameSelectionButton(_card, _feedback, _group))),
            GamesList.Flying => card.Add(_card => new FlyingGameSelectionButton(_card, AddTryNow(_card))),
            _ => card.Add(_card => new MiniGameSelectionButton(_card)),
        };
    }

    private static T Build<T>(
        UiRect _parent, string _name, string _title, Color _color, Func<LockedGames, bool> _isListed, Func<List<MiniGameSelectionButton>, T> _create)
        where T : MiniGamesPopup
    {
        var frame = _parent.AddPopupFrame(_name, 1860, 1140, _color);
        frame.Root.At(0, -90);
        frame.Panel.AddRibbon(900, UiColors.Orange, _title);
        var page = frame.Panel.AddScrollView("Page").Stretched(80, 110, 110, 60);
        page.AddScrollbar(_color).Rect.SizeDelta = new Vector2(28, -140);
        var grid = page.Content.Owner.Add(new GridLayout { CellSize = cardSize, Spacing = new(24, 40), Padding = new(0, 0, 45, 60) });
        // Only the height follows the cards, which gives the page something to scroll; the width
        // is left as it is.
        grid.Fitted(_width: false);

        var listed = GlobalDataHolder.Instance.MinigamesLockData.MiniGameLocks.Values.Where(_isListed);
        // ToList builds the cards now and once. Left lazy, each pass over the sequence would add
        // another set to the grid.
        var buttons = listed.Select(_lock => AddButton(grid, _lock.game)).ToList();
        var scroller = frame.Root.Owner.Add(new PopupScrollRect { scrollView = page });
        var popup = frame.Add(_create(buttons));
        // Lets the popup reach the scroller through its locator; without one,
        // ScrollToButtonAndAnimate plays the animation without scrolling.
        popup.componentsLocator = new() { components = [scroller] };
        return popup;
    }

    /// <summary>The plate over a card on which the portal jumper counts down.</summary>
    public static UiText AddPortalTimer(GameCard _card)
    {
        var plate = _card.Face.AddImage("PortalTimer", UiKit.Piece("pill", UiColors.Lilac)).Sliced().Sized(330, 110).At(0, 30);
        // The label must stay a direct child of the plate, because PortalJumperGameSelectionButton
        // shows and hides the countdown through the label's parent.
        var text = plate.AddLabel("Time", "", 62).Stretched(20, 20, 0, 8);
        plate.Owner.SetActive(false);
        return text;
    }

    private static UiImage AddTryNow(GameCard _card)
    {
        var badge = _card.Face.AddImage("TryNow", UiKit.Piece("pill", UiColors.Orange)).Sliced().Sized(250, 90).Anchored(Anchor.TopLeft, 150, -60);
        badge.AddLabel("Label", "Try now", 44).Stretched(16, 16, 0, 6);
        badge.Owner.SetActive(false);
        return badge;
    }

    /// <summary>What a game waits for, shown over its picture in place of the lock.</summary>
    private static T AddNeeded<T>(GameCard _card, string _picture, Func<LerpScale, UiGroup, T> _create)
    {
        // The group holds both the shade and the picture, so switching its owner shows or hides
        // them together.
        var group = _card.Face.AddElement("RequiredCollectibles", new UiGroup()).Sized(484, 363).At(0, 26);
        group.AddImage("Shade", UiKit.Piece("capsule")).Sliced().Tinted(UiColors.Ink.WithAlpha(0.45f)).Stretched().DetailScale = 1.9f;
        var picture = group.AddImage("Needed", OverworldPopupPictures.Get(_picture)).Within(260, 260);
        // Sits on the picture alone, so a tap on the locked card pulses the needed thing and
        // leaves the shade still.
        var feedback = picture.Owner.Add(new LerpScale { scaleIncrease = 0.15f, lerpCount = 2 });
        // Starts hidden; the button's Disable shows it when it is asked to show the collectables.
        group.Owner.SetActive(false);
        return _create(feedback, group);
    }
}
