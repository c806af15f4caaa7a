/*
 * Builds the closing list of a pack show from three parts: a picture for one reward, a group that
 * stacks a pack's pictures under its title, and the panel that scrolls through the groups. The
 * panel is filled by Initialize and opened by Show, which starts every group that has a picture.
 * Each group measures itself a little later and raises a flag; once all flags are up, the panel
 * sizes its content and scrolls. From then on Update compares scroll position and height to show
 * or hide the confirm button. Hide empties the groups, so Initialize must run again before another
 * Show.
 */
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Sound;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Fitting;

namespace Zumbloos.LTE.Sequences.UI;

/// <summary>One picture of the overview: a reward, with an overlay such as a plushie's eyes.</summary>
public sealed class RewardPackItemGraphic : Component
{
    public required UiImage mainGraphic;
    public required UiImage secondaryGraphic;

    /// <summary>
    /// Kept apart from the transform, whose scale the appear animation sets to zero and then grows
    /// back to this value.
    /// </summary>
    public float Scale { get; private set; } = 1;

    /// <summary>
    /// Only the main picture counts; an overlay alone leaves the icon out of the appear animation.
    /// </summary>
    public bool HasSpriteToDisplay => mainGraphic.Sprite is not null;

    public UiRect Rect => mainGraphic.Rect;

    public void SetSprite(RewardPackItemVisualData _data)
    {
        Scale = _data.Scale;
        // Of several sprites only the first is shown. A skeleton reward has neither kind, so the
        // main picture becomes null and the icon counts as empty.
        mainGraphic.Sprite = _data.MainSprite ?? (_data.MultipleSprites.Count > 0 ? _data.MultipleSprites[0] : null);
        secondaryGraphic.Sprite = _data.SecondarySprite;
        secondaryGraphic.Owner.SetActive(_data.SecondarySprite is not null);
        mainGraphic.Transform.LocalScale = new Vector3(Scale);
        if (mainGraphic.Sprite is { } main && _data.SecondarySprite is { } overlay) PlaceOverlay(main, overlay);
    }

    /// <summary>
    /// Where the overlay stands over the main picture, both drawn to one scale: the two pictures share their origin, as a plushie's
    /// eyes and its body do, so the overlay keeps its own size and place on the fitted main picture.
    /// </summary>
    public static (Vector2 Size, Vector2 Offset) GetOverlayPlacement(Rect _main, Rect _overlay, Vector2 _box)
    {
        // A main picture without area gives no ratio to divide by, so the overlay fills the box,
        // centred.
        if (_main.Width <= 0 || _main.Height <= 0) return (_box, Vector2.Zero);

        // The smaller ratio keeps the whole main picture inside the box. A 2 by 4 picture in a 100
        // by 100 box gets min(50, 25) = 25; an overlay of 1 by 0.5 centred 1 above it becomes 25
        // by 12.5, moved up by 25.
        var scale = MathF.Min(_box.X / _main.Width, _box.Y / _main.Height);
        return (_overlay.Size * scale, (_overlay.Center - _main.Center) * scale);
    }

    private void PlaceOverlay(Sprite _main, Sprite _overlay)
    {
        var (size, offset) = GetOverlayPlacement(_main.Bounds, _overlay.Bounds, mainGraphic.Rect.Size);
        secondaryGraphic.Anchored(Anchor.Center, offset.X, offset.Y).Sized(size.X, size.Y);
    }

    public void Clear()
    {
        mainGraphic.Sprite = null;
        secondaryGraphic.Sprite = null;
        secondaryGraphic.Owner.SetActive(false);
    }

    public void Toggle(bool _isOn) => Owner.SetActive(_isOn);
}

/// <summary>One pack in the overview: its title picture over the pictures of what it held, and a line under it.</summary>
public sealed class RewardPackItemsLayout : Component
{
    public const float BOTTOM_PADDING = 50;
    public const float SCALE_ANIMATION_TIME = 0.45f;
    public const float SCALE_ANIMATION_DELAY = 0.085f;

    public required UiRect rect;
    public required UiLayout layoutGroup;
    public required UiImage titleIcon;
    public required UiImage bottomLine;
    public IReadOnlyList<RewardPackItemGraphic> itemIcons = [];

    private Routine? contentSizeRoutine;

    /// <summary>
    /// False from the start of a measurement until the new size is set; the panel waits for this
    /// before it reads ContentSize.
    /// </summary>
    public bool HasRefreshedContentSize { get; private set; }

    /// <summary>
    /// A title without rewards, or rewards without a title, is enough to list the group.
    /// </summary>
    public bool HasAnySprites => titleIcon.Sprite is not null || itemIcons.Any(_icon => _icon.HasSpriteToDisplay);

    public Vector2 ContentSize => rect.Size;

    public void Initialize(RewardPackSpritesData _data)
    {
        titleIcon.Sprite = _data.TitleSprite;
        // Rewards beyond the icons are dropped. Icons beyond the rewards are left as they were, so
        // Hide must have cleared them after the previous run.
        for (var i = 0; i < itemIcons.Count && i < _data.RewardItemSprites.Count; i++)
        {
            itemIcons[i].SetSprite(_data.RewardItemSprites[i]);
            itemIcons[i].Toggle(true);
        }
    }

    public void Show()
    {
        Owner.SetActive(true);
        RefreshContentSize();
        PlayIconsAppearAnimation();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        ToggleBottomLine(false);
        titleIcon.Sprite = null;
        foreach (var icon in itemIcons)
        {
            icon.Clear();
            icon.Toggle(false);
        }
    }

    public void ToggleBottomLine(bool _isOn)
    {
        bottomLine.Owner.SetActive(_isOn);
        if (!_isOn) return;

        Tween.Cancel(bottomLine);
        bottomLine.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(bottomLine, 1, SCALE_ANIMATION_TIME).Ease(Ease.OutBack);
    }

    public void RefreshContentSize()
    {
        // Stops a measurement still under way, so that only the newest one sets the size and the
        // flag.
        StopRoutine(contentSizeRoutine);
        HasRefreshedContentSize = false;
        contentSizeRoutine = StartRoutine(RefreshContentSizeRoutine());
    }

    /// <summary>The height of a group: its pictures, its title and the space under it.</summary>
    public static float GetGroupHeight(float _layoutPreferredHeight, float _titleHeight) => _layoutPreferredHeight + _titleHeight + BOTTOM_PADDING;

    private IEnumerator RefreshContentSizeRoutine()
    {
        // The preferred size is read two frames on, after the layout has had time to take in the
        // pictures just switched on.
        yield return null;
        yield return null;

        var preferred = layoutGroup.PreferredSize;
        rect.SizeDelta = new Vector2(preferred.X, GetGroupHeight(preferred.Y, titleIcon.Rect.Size.Y));
        HasRefreshedContentSize = true;
        contentSizeRoutine = null;
    }

    private void PlayIconsAppearAnimation()
    {
        Tween.Cancel(titleIcon);
        titleIcon.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(titleIcon, 1, SCALE_ANIMATION_TIME).Ease(Ease.OutBack);
        // Counts only icons with a picture, so an empty one leaves no gap in the rhythm: the
        // starts are at 0, 0.085 and 0.17 seconds.
        var shown = 0;
        foreach (var icon in itemIcons)
        {
            if (!icon.HasSpriteToDisplay) continue;

            Tween.Cancel(icon.mainGraphic);
            icon.mainGraphic.Transform.LocalScale = Vector3.Zero;
            Tween.Scale(icon.mainGraphic, icon.Scale, SCALE_ANIMATION_TIME).Delay(shown++ * SCALE_ANIMATION_DELAY).Ease(Ease.OutBack);
        }
    }
}

/// <summary>
/// The list that closes a pack show: pack by pack, the title and everything received, scrolled to the pack reached. The close button
/// is always there; the confirm button comes once the list is at its end.
/// </summary>
public sealed class RewardPacksOverviewPanel : Component
{
    public const float FADE_ALPHA = 0.85f;
    public const float SCALE_ANIMATION_TIME = 0.45f;
    public const float SCROLL_VALUE_THRESHOLD = 0.025f;
    public const float SCROLL_ANIMATION_TIME = 1.5f;
    /// <summary>
    /// Space after each group in the list, on top of the 50 already inside the group's own height.
    /// </summary>
    public const float BOTTOM_PADDING = 150;

    private const float CONFIRM_HIDE_TIME = 0.225f;

    public required ScrollView scrollRect;
    public UiImage? raycastRect;
    public CanvasHelper? safeAreaHelper;
    public required UiButton closeButton;
    public required UiButton confirmButton;
    public IReadOnlyList<RewardPackItemsLayout> layoutGroups = [];

    /// <summary>
    /// The groups with something to show, in list order, rebuilt by each Show. Heights, and so the
    /// scroll position, are counted over these alone.
    /// </summary>
    private readonly List<RewardPackItemsLayout> activeLayoutGroups = [];
    private int unpackingIteration;
    /// <summary>
    /// The state the button is heading for: already false while the button is still shrinking and
    /// its object is still active.
    /// </summary>
    private bool isConfirmButtonActive;
    private Routine? contentSizeRoutine;
    private IRoomUIManager? uiManager;

    public event Action? PanelClosed;

    public IReadOnlyList<RewardPackItemsLayout> ActiveLayoutGroups => activeLayoutGroups;

    public bool IsConfirmButtonActive => isConfirmButtonActive;

    /// <summary>Where the list is scrolled to show the given group first: past every group before it.</summary>
    public static float GetScrollTarget(IReadOnlyList<float> _groupHeights, int _iteration) =>
        _groupHeights.Take(Math.Max(0, _iteration)).Sum(_height => _height + BOTTOM_PADDING);

    /// <summary>The list's whole height.</summary>
    public static float GetContentHeight(IReadOnlyList<float> _groupHeights) => _groupHeights.Sum(_height => _height + BOTTOM_PADDING);

    /// <summary>The confirm button shows with no scroll bar, or once what is left to scroll is at most a sliver of the way.</summary>
    public static bool IsConfirmButtonShown(float _contentHeight, float _viewportHeight, float _scrolled)
    {
        var travel = _contentHeight - _viewportHeight;
        // Everything fits, so there is nothing to scroll; returning here also keeps the division
        // below from meeting zero.
        if (travel <= 0) return true;

        // With content 1160 high in a view of 800, the travel is 360 and the button shows once at
        // most 9 is left, from 351 scrolled.
        return (travel - _scrolled) / travel <= SCROLL_VALUE_THRESHOLD;
    }

    public void Initialize(IRoomUIManager _uiManager, IReadOnlyList<RewardPackSpritesData> _spritesData)
    {
        uiManager = _uiManager;
        // Packs beyond the available groups are not listed.
        var count = Math.Min(layoutGroups.Count, _spritesData.Count);
        for (var i = 0; i < count; i++)
        {
            layoutGroups[i].Initialize(_spritesData[i]);
            // The line separates neighbours, so the last filled group gets none: three packs have
            // lines under the first two.
            layoutGroups[i].ToggleBottomLine(_spritesData.Count >= 2 && i < count - 1);
        }
    }

    public void SetSpritesForGraphics(Sprite? _closeButtonSprite, Sprite? _confirmButtonSprite)
    {
        // A missing sprite leaves the button with the picture it has.
        if (closeButton.Image is { } close && _closeButtonSprite is not null) close.Sprite = _closeButtonSprite;
        if (confirmButton.Image is { } confirm && _confirmButtonSprite is not null) confirm.Sprite = _confirmButtonSprite;
    }

    public void Show(int _unpackingIteration)
    {
        Owner.SetActive(true);
        activeLayoutGroups.Clear();
        safeAreaHelper?.UpdateSafeArea();
        // The room's interface stays disabled and the fade stays up until Hide undoes both.
        uiManager?.DisableUI();
        FadeCanvas.Instance.ShowFade(FADE_ALPHA);
        foreach (var group in layoutGroups)
        {
            if (!group.HasAnySprites) continue;

            group.Show();
            activeLayoutGroups.Add(group);
        }

        unpackingIteration = _unpackingIteration;
        // Taken from the object itself, so that the next Update animates the button only if its
        // state must change.
        isConfirmButtonActive = confirmButton.Owner.IsActive;
        StopRoutine(contentSizeRoutine);
        contentSizeRoutine = StartRoutine(RefreshContentSize());
    }

    public void Hide()
    {
        Owner.SetActive(false);
        uiManager?.EnableUI();
        FadeCanvas.Instance.HideFade(FadeCanvas.FADE_HIDE_TIME);
        foreach (var group in layoutGroups) group.Hide();
        // Raised after the groups are emptied and the room's interface is back, so listeners can't
        // read the shown pictures from the panel any more.
        PanelClosed?.Invoke();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
    }

    protected override void OnEnable()
    {
        closeButton.Clicked += Hide;
        confirmButton.Clicked += Hide;
    }

    protected override void OnDisable()
    {
        closeButton.Clicked -= Hide;
        confirmButton.Clicked -= Hide;
    }

    protected override void Update()
    {
        var content = scrollRect.Content.Size.Y;
        var viewport = scrollRect.Viewport.Size.Y;
        // Equal heights count as no scroll bar, in step with the confirm button's own test.
        var hasScrollBar = content > viewport;
        raycastRect?.Owner.SetActive(hasScrollBar);
        ToggleConfirmButton(IsConfirmButtonShown(content, viewport, scrollRect.Content.AnchoredPosition.Y));
    }

    private void ToggleConfirmButton(bool _isShown)
    {
        // Update asks every frame; without this return the animation would start over each time
        // and never finish.
        if (_isShown == isConfirmButtonActive) return;

        isConfirmButtonActive = _isShown;
        var button = confirmButton.Owner;
        Tween.Cancel(button);
        if (_isShown)
        {
            button.Transform.LocalScale = Vector3.Zero;
            button.SetActive(true);
            Tween.Scale(button, 1, SCALE_ANIMATION_TIME).Ease(Ease.OutBack);
            return;
        }

        // The object is switched off only when the shrinking ends, otherwise the button would
        // vanish at once.
        Tween.Scale(button, 0, CONFIRM_HIDE_TIME).Ease(Ease.InBack).OnComplete(() => button.SetActive(false));
    }

    private IEnumerator RefreshContentSize()
    {
        while (activeLayoutGroups.Any(_group => !_group.HasRefreshedContentSize)) yield return null;

        // With no group shown the wait ends at once and the height becomes zero.
        var heights = activeLayoutGroups.Select(_group => _group.ContentSize.Y).ToList();
        var content = scrollRect.Content;
        content.SizeDelta = content.SizeDelta with { Y = GetContentHeight(heights) };
        Tween.Cancel(content);
        // With groups 430 high, iteration 0 stays at the top and iteration 1 scrolls to 430 + 150
        // = 580.
        var target = GetScrollTarget(heights, unpackingIteration);
        Tween.MoveAnchoredY(content, target, SCROLL_ANIMATION_TIME).Ease(Ease.OutSine);
        contentSizeRoutine = null;
    }
}
