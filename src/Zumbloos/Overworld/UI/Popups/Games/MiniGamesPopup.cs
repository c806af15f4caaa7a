/*
 * Keeps the game cards findable by their id and brings a chosen one into view.
 * DisplayAndShowActivity waits for the popup to open, then ShowActivity looks the card up, sets
 * the cards up again and scrolls to it, and the unlock or pulse animation plays last.
 */
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.Overworld;

/// <summary>The map's list of games: one card for each, in the order given, which can be scrolled to and shown opening.</summary>
public class MiniGamesPopup : GamesPopUpBase
{
    public const float SCROLL_TO_ANIM_DURATION = 0.4f;
    public const float SCROLL_TO_Y_POS_OFFSET = -75;

    public required IReadOnlyList<MiniGameSelectionButton> buttons;

    public void DisplayAndShowActivity(GamesList _typeToFocusOn, bool _showButtonUnlock)
    {
        // Subscribed before activation, so an opening raised during SetActive is not missed.
        // Forget removes both handlers on closing, or a later plain opening would scroll again.
        PopupOpened += Show;
        PopupClosed += Forget;
        Owner.SetActive(true);

        void Show() => ShowActivity(_typeToFocusOn, _showButtonUnlock);

        void Forget()
        {
            PopupOpened -= Show;
            PopupClosed -= Forget;
        }
    }

    public void ShowActivity(GamesList _typeToFocusOn, bool _showButtonUnlock)
    {
        if (!ButtonCollection.TryGetValue(_typeToFocusOn, out var button)) return;
        InitializeGameButtons(_showButtonUnlock ? _typeToFocusOn : GamesList.None);
        ScrollToButtonAndAnimate(button, _showButtonUnlock);
    }

    public void ScrollToButtonAndAnimate(MiniGameSelectionButton _button, bool _showButtonUnlock)
    {
        if (ComponentLocator.ScrollRect is not { } scroller)
        {
            Animate();
            return;
        }

        // The card's position is read next, and is only right once the layout has been rebuilt.
        scroller.scrollView.Content.RebuildLayout();
        scroller.ScrollTo(
            _button.Rect.AnchoredPosition.Y, _button.Rect.Height, SCROLL_TO_Y_POS_OFFSET, SCROLL_TO_ANIM_DURATION, Animate);

        void Animate()
        {
            if (_showButtonUnlock) _button.PlayUnlockAnimation();
            else _button.PlayPulseAnimation(2, 0.3f);
        }
    }

    protected override void InitButtonCollection()
    {
        // Keeps a repeated call from adding the same ids again.
        if (HasInitializedButtonCollection) return;
        foreach (var button in buttons)
        {
            AddButtonToCollection(button.GameId, button);
        }
    }
}
