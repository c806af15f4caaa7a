/*
 * Moves the interface between choosing a mask, adding stickers and going back to the wall. The
 * caller passes the actions for each step, which are bound to the back, done and remove buttons in
 * place of the previous ones, while the panels slide in and out by tweens whose completion
 * callbacks start the next part. Initialize has to run first, as each slide is measured from the
 * home positions it records. Two flags remember whether a mask is worn and whether stickers are on
 * it, so the remove button can be restored when the player changes panels.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Minigames.Framework;
using Zumbloos.Transitions;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.Masks;

/// <summary>
/// The masks game's interface: the mask and sticker panels that slide up from the bottom, the back, done, remove and flip buttons,
/// the coin bar and the completion bar. Each step of the game binds the three flow buttons anew.
/// </summary>
public sealed class MasksUIManager : UIManagerBase<ScorePopup>
{
    /// <summary>
    /// Larger than the panel's height of 390, so a panel moved down by this much lies 110 units
    /// clear below the screen's edge.
    /// </summary>
    public const float PANEL_OFFSET = 500;
    private const float PANEL_IN_TIME = 0.5f;
    private const float PANEL_OUT_TIME = 0.4f;
    private const float RETURN_TO_WALL_TIME = 1;

    public required UiButton backButton;
    public required UiButton doneButton;
    public required UiButton removeButton;
    public required UiButton stickerFlipButton;
    public required UiRect maskScroll;
    public required UiRect stickerScroll;
    public required ItemsCompletionBar itemsCompletionBar;

    /// <summary>
    /// Resting places of the panels, recorded once in Initialize; the hidden place is the home
    /// minus PANEL_OFFSET.
    /// </summary>
    private Vector2 maskPanelHome;
    private Vector2 stickerPanelHome;
    /// <summary>
    /// The panel that last finished sliding in. It is not cleared when a panel leaves, and HideUI
    /// uses it to choose which one to move.
    /// </summary>
    private UiRect? activeSelectionPanel;
    private bool isStickerPanelActive;
    private bool isAnyMaskSelected;
    private bool isAnyStickerAdded;

    public Action? OnMaskPanelAnimateIn { get; set; }
    public Action? OnStickerPanelAnimateIn { get; set; }

    public UiButton StickerFlipButton => stickerFlipButton;
    public ItemsCompletionBar ItemsCompletionBar => itemsCompletionBar;
    public bool IsStickerPanelActive => isStickerPanelActive;
    public bool IsAnyMaskSelected => isAnyMaskSelected;
    public bool IsAnyStickerAdded => isAnyStickerAdded;
    public UiRect? ActiveSelectionPanel => activeSelectionPanel;

    /// <summary>Only a game entered from the wall has a wall to go back to.</summary>
    public static bool IsSelectionEnabled => CharacterCache.SelectedAnimalForOtherScene == AnimalTypes.None;

    public override void Initialize(RewardedAdsData _rewardsData)
    {
        base.Initialize(_rewardsData);
        // Has to happen before a panel is moved, or the slides would end at a displaced position.
        maskPanelHome = maskScroll.AnchoredPosition;
        stickerPanelHome = stickerScroll.AnchoredPosition;
    }

    public void ShowMaskPanel()
    {
        // Put below the screen before it is activated, so that it does not appear at its home for
        // a moment before sliding.
        maskScroll.AnchoredPosition = maskPanelHome - new Vector2(0, PANEL_OFFSET);
        maskScroll.Owner.SetActive(true);
        OnMaskPanelAnimateIn?.Invoke();
        AnimatePanelIn(maskScroll, maskPanelHome, null);
    }

    public void ActivateStickerPanel()
    {
        stickerScroll.AnchoredPosition = stickerPanelHome - new Vector2(0, PANEL_OFFSET);
        stickerScroll.Owner.SetActive(true);
    }

    public void AnimatePanelIn(UiRect _panel, Vector2 _home, Action? _onComplete)
    {
        // Ends a slide still running on this panel, so that two tweens do not pull it to different
        // places.
        Tween.Cancel(_panel);
        Tween.MoveAnchored(_panel, _home, PANEL_IN_TIME).Ease(Ease.OutSine).OnComplete(() =>
        {
            // The callback runs before the field changes, so code called from it still sees the
            // previous panel as active.
            _onComplete?.Invoke();
            activeSelectionPanel = _panel;
        });
    }

    public void AnimatePanelOut(UiRect _panel, Vector2 _home, Action? _onComplete)
    {
        Tween.Cancel(_panel);
        Tween.MoveAnchored(_panel, _home - new Vector2(0, PANEL_OFFSET), PANEL_OUT_TIME).Ease(Ease.InSine).OnComplete(_onComplete);
    }

    public static void SetInteractable(UiButton _button, bool _state)
    {
        // The image's pointer handling is switched along with the button, so a disabled button
        // does not go on catching touches.
        _button.Interactable = _state;
        if (_button.Image is { } image) image.TakesPointer = _state;
    }

    public void OnInitMaskSelection(Action _back, Action _done, Action _remove)
    {
        CoinsBar.Show();
        itemsCompletionBar.ToggleBar(true);
        Bind(backButton, _back);
        // Back leads to the wall, so it stays hidden when the game was opened for one given
        // creature.
        Show(backButton, IsSelectionEnabled);
        homeButton?.Owner.SetActive(false);
        Bind(doneButton, _done);
        Show(doneButton, true);
        Bind(removeButton, _remove);
        Show(removeButton, false);
    }

    public void OnMaskSelected(Action _done, Action _remove)
    {
        // Acts only on the change from no mask to a mask. Swapping one mask for another returns
        // here, so the done action of the first call stays bound until OnUnequipMask resets the
        // flag.
        if (isAnyMaskSelected) return;
        isAnyMaskSelected = true;
        Bind(doneButton, _done);
        Show(removeButton, true);
    }

    public void OnUnequipMask(Action _done)
    {
        // The counterpart of OnMaskSelected: a call with no mask worn leaves the buttons and their
        // actions alone.
        if (!isAnyMaskSelected) return;
        isAnyMaskSelected = false;
        Bind(doneButton, _done);
        Show(removeButton, false);
    }

    public void OnStickerInit(Action _done, Action _back, Action _remove)
    {
        // The buttons are disabled for the whole change, 0.4 seconds out and 0.5 in, so a tap
        // cannot start another step halfway. Done and remove get their new actions only after the
        // mask panel has gone, and remove appears at the end only if stickers were already added.
        isStickerPanelActive = true;
        Bind(backButton, _back);
        Show(backButton, true);
        SetFlowButtons(false);
        ActivateStickerPanel();
        AnimatePanelOut(maskScroll, maskPanelHome, () =>
        {
            maskScroll.Owner.SetActive(false);
            Bind(doneButton, _done);
            Bind(removeButton, _remove);
            OnStickerPanelAnimateIn?.Invoke();
            AnimatePanelIn(stickerScroll, stickerPanelHome, () =>
            {
                SetFlowButtons(true);
                Show(removeButton, isAnyStickerAdded);
            });
        });
    }

    public void OnReturnToMaskSelection(Action _done, Action _back, Action _remove)
    {
        // Mirrors OnStickerInit, but the back button again depends on whether there is a wall, and
        // remove depends on the worn mask rather than on the stickers.
        isStickerPanelActive = false;
        Bind(backButton, _back);
        Show(backButton, IsSelectionEnabled);
        SetFlowButtons(false);
        AnimatePanelOut(stickerScroll, stickerPanelHome, () =>
        {
            stickerScroll.Owner.SetActive(false);
            Bind(doneButton, _done);
            Bind(removeButton, _remove);
            maskScroll.AnchoredPosition = maskPanelHome - new Vector2(0, PANEL_OFFSET);
            maskScroll.Owner.SetActive(true);
            OnMaskPanelAnimateIn?.Invoke();
            AnimatePanelIn(maskScroll, maskPanelHome, () =>
            {
                SetFlowButtons(true);
                Show(removeButton, isAnyMaskSelected);
            });
        });
    }

    public void OnReturnToAnimalSelection()
    {
        isAnyMaskSelected = isAnyStickerAdded = false;
        // Touches stay blocked for the full second of the return, well past the panel's 0.4 second
        // slide, and the home button comes back only when the block is lifted.
        SetInputBlock(true);
        Show(doneButton, false);
        Show(removeButton, false);
        Show(backButton, false);
        CoinsBar.Hide();
        itemsCompletionBar.ToggleBar(false);
        AnimatePanelOut(maskScroll, maskPanelHome, null);
        CallLater(RETURN_TO_WALL_TIME, () =>
        {
            maskScroll.Owner.SetActive(false);
            SetInputBlock(false);
            homeButton?.Owner.SetActive(true);
        });
    }

    public void OnStickerAdded()
    {
        isAnyStickerAdded = true;
        Show(removeButton, true);
    }

    public void OnAllStickersRemoved()
    {
        isAnyStickerAdded = false;
        Show(removeButton, false);
    }

    public void HideUI()
    {
        // Before any panel has finished sliding in the field is null, which takes the sticker
        // branch.
        if (activeSelectionPanel == maskScroll) AnimatePanelOut(maskScroll, maskPanelHome, null);
        else AnimatePanelOut(stickerScroll, stickerPanelHome, null);
        if (CoinsBar.IsActive) CoinsBar.Hide();
        if (itemsCompletionBar.IsActive) itemsCompletionBar.ToggleBar(false);
        Show(doneButton, false);
        Show(backButton, false);
        Show(removeButton, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        backButton.RemoveAllListeners();
        doneButton.RemoveAllListeners();
        removeButton.RemoveAllListeners();
    }

    private static void Bind(UiButton _button, Action _action)
    {
        // Clearing first leaves a single action per button; otherwise a tap would also run the
        // actions of earlier steps.
        _button.RemoveAllListeners();
        _button.Clicked += _action;
    }

    private static void Show(UiButton _button, bool _show)
    {
        // A button already in the wanted state is left alone, so repeated calls do not replay its
        // animation.
        if (_button.Owner.IsActive == _show) return;
        Zumbloos.Customization.DressUp.DressUpControllerBase.ToggleAnimatedButton(_button.Owner, _show);
    }

    private void SetFlowButtons(bool _state)
    {
        SetInteractable(doneButton, _state);
        SetInteractable(backButton, _state);
        SetInteractable(removeButton, _state);
    }

    private static void SetInputBlock(bool _on)
    {
        // Without a transition controller there is nothing to block with, and the call does
        // nothing.
        if (SceneTransitionController.Instance is { } transitions) transitions.RaycastBlock.TakesPointer = _on;
    }
}
