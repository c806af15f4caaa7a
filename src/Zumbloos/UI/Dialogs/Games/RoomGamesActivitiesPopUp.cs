/*
 * Shows the games on tabs, one open at a time, and can lead the player to a given game.
 * ShowActivity dresses the entries, opens the game's tab, scrolls if its entry is not fully in
 * view and then plays an animation. The tabs must hold their buttons before the entries are first
 * used, since InitButtonCollection gathers them from there.
 */
using Zumbloos.Minigames.Progress;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Games;

/// <summary>The rooms' games list, with a tab of games and a tab of activities.</summary>
public sealed class RoomGamesActivitiesPopUp : GamesPopUpBase
{
    private const float SCROLL_TO_ANIM_DURATION = 0.4f;
    private const float SCROLL_TO_Y_POS_OFFSET = -75;

    public required IReadOnlyList<PopupTabData> tabs;

    public MinigamesLockData LockData => lockData;

    public void SetTabAndRefresh(PopUpTabType _tab)
    {
        InitializeGameButtons(GamesList.None);
        SwitchTabAndGetData(_tab);
    }

    public PopupTabData SwitchTabAndGetData(PopUpTabType _type)
    {
        var tab = tabs.First(_tab => _tab.TabType == _type);

        // A tab without games has no button, and must not be left open as an empty page.
        OnTabSelected(tab.TabButton.Owner.IsActive ? tab : tabs[0]);
        // Returns the tab that was asked for, even when the first one was opened in its place.
        return tab;
    }

    public void OnTabSelected(PopupTabData _tab)
    {
        UiKit.PlayClick();
        foreach (var tab in tabs) tab.ToggleTabButton(tab == _tab);
    }

    /// <summary>Scrolls to a game's entry, then pulses it or shows it being unlocked.</summary>
    public void ShowActivity(GamesList _game, bool _showButtonUnlock)
    {
        InitializeGameButtons(_showButtonUnlock ? _game : GamesList.None);
        if (ButtonCollection.TryGetValue(_game, out var button)) ScrollToButtonAndAnimate(button, _showButtonUnlock);
    }

    public void PlayActivity(GamesList _game) => PlaySelectedActivity(_game);

    protected override void InitButtonCollection()
    {
        foreach (var button in tabs.SelectMany(_tab => _tab.Buttons)) AddButtonToCollection(button.GameId, button);
    }

    protected override void OnCreate()
    {
        foreach (var tab in tabs) tab.TabButton.Clicked += () => OnTabSelected(tab);
    }

    private void ScrollToButtonAndAnimate(MiniGameSelectionButton _button, bool _showButtonUnlock)
    {
        bool isActivity = lockData.MiniGameLocks[_button.GameId].isActivity;
        var tab = SwitchTabAndGetData(isActivity ? PopUpTabType.Activities : PopUpTabType.Games);
        var content = tab.ContentRect;
        // Positions and heights are read right below, so the layout must be up to date first.
        content.RebuildLayout();
        // Turns the entry's centre into the distance of its top edge from the top of the content:
        // a centre at -400 with a height of 450 gives 400 - 225 = 175.
        float top = -_button.Rect.AnchoredPosition.Y - _button.Rect.Height / 2;
        float scrolled = content.AnchoredPosition.Y;
        if (top >= scrolled && top + _button.Rect.Height <= scrolled + tab.Page.Viewport.Height)
        {
            Animate();
            return;
        }

        // Leaves 75 above the entry but stays within the content. With top 900, content 1500 and
        // viewport 800, 825 is cut to 700; content shorter than the viewport gives 0.
        float target = MathF.Max(0, MathF.Min(top + SCROLL_TO_Y_POS_OFFSET, content.Height - tab.Page.Viewport.Height));
        Tween.MoveAnchoredY(content, target, SCROLL_TO_ANIM_DURATION).Ease(Ease.OutQuad).OnComplete(Animate);

        void Animate()
        {
            if (_showButtonUnlock) _button.PlayUnlockAnimation();
            else _button.PlayPulseAnimation(2, 0.3f);
        }
    }
}
