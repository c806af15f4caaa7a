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
        UiKit.PlayClick();
        foreach (var tab in tabs) tab.SetTabActive(tab.TabType == _type);
        return tabs.First(_tab => _tab.TabType == _type);
    }

    /// <summary>Scrolls to a game's entry, then pulses it or shows it being unlocked.</summary>
    public void ShowActivity(GamesList _game, bool _showButtonUnlock)
    {
        InitializeGameButtons(_showButtonUnlock ? _game : GamesList.None);
        var page = SwitchTabAndGetData(lockData.MiniGameLocks[_game].isActivity ? PopUpTabType.Activities : PopUpTabType.Games).Page;
        if (!ButtonCollection.TryGetValue(_game, out var button)) return;

        var content = page.Content;
        content.RebuildLayout();
        float top = -button.Rect.AnchoredPosition.Y - button.Rect.Height / 2;
        float scrolled = content.AnchoredPosition.Y;
        if (top >= scrolled && top + button.Rect.Height <= scrolled + page.Viewport.Height)
        {
            Animate();
            return;
        }

        float target = MathF.Max(0, MathF.Min(top + SCROLL_TO_Y_POS_OFFSET, content.Height - page.Viewport.Height));
        Tween.MoveAnchoredY(content, target, SCROLL_TO_ANIM_DURATION).Ease(Ease.OutQuad).OnComplete(Animate);

        void Animate()
        {
            if (_showButtonUnlock) button.PlayUnlockAnimation();
            else button.PlayPulseAnimation(2, 0.3f);
        }
    }

    public void PlayActivity(GamesList _game) => PlaySelectedActivity(_game);

    protected override void OnCreate()
    {
        foreach (var tab in tabs) tab.TabButton.Clicked += () => SwitchTabAndGetData(tab.TabType);
    }
}
