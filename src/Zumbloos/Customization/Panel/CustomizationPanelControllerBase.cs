namespace Zumbloos.Customization;

/// <summary>
/// The right-hand side panel of a customization scene as a whole: its width on narrow and wide screens, the slide-in, the lock
/// overlay and the pop-in of its buttons. The panels of clothes and of make-up add their items.
/// </summary>
public abstract class CustomizationPanelControllerBase : Component, ICustomizationPanelController
{
    public const int SCALE_IN_ITEM_COUNT = 7;
    public const float REMAINING_ITEM_SCALE_TIME = 0.1f;
    public const float PANEL_WIDTH_DEFAULT = 1074;
    public const float PANEL_WIDTH_FOR_WIDE_SCREEN = 1412;
    public const float WIDE_SCREEN_ASPECT_RATIO_TRESHHOLD = 2.0f;

    /// <summary>
    /// The most of the screen's width that the panel takes. It is laid out for 16:9 and wider, where it takes less; on a narrower
    /// screen it is drawn smaller, so that the scene keeps room for its set.
    /// </summary>
    public const float MOST_SCREEN_SHARE = 0.4f;

    private const float LOCK_ALPHA = 0.8f;
    private const float LOCK_FADE_TIME = 0.45f;
    private const float SLIDE_IN_TIME = 0.25f;
    private const float BUTTON_POP_TIME = 0.35f;
    private const int NARROW_COLUMN_COUNT = 2;
    private const int WIDE_COLUMN_COUNT = 3;

    /// <summary>The free area left of the panel.</summary>
    public required UiRect leftSideHolder;

    /// <summary>The panel's holder, which also covers the unsafe margin on the right.</summary>
    public required UiRect rightSideHolder;

    public required UiRect rectangle;

    /// <summary>A dark overlay that blocks the panel.</summary>
    public required UiImage panelLock;

    public required UiRect canvasRectangle;
    public required UiRect safeArea;

    protected bool isPanelLocked;

    private int slideTweenId;
    private float restingX;

    /// <summary>The safe-area margin that the scrolls have been moved in by, so that a new layout moves them only by the change.</summary>
    private float scrollsSafeOffset;

    private int laidOutColumns;

    public abstract int AllItemsCount { get; }

    public abstract int UnlockedItemsCount { get; }

    public bool IsPanelLocked => isPanelLocked;

    /// <summary>The share of the screen's width that the panel takes, shown on the screen as it is now.</summary>
    public float ScreenShare
    {
        get
        {
            float width = LayoutFor(Screen.Width / (float)Screen.Height).Width;
            return (width * ScaleFor(width, CanvasWidth) + SafeAreaOffsetRight()) / CanvasWidth;
        }
    }

    /// <summary>The canvas's width in layout units as it fits the screen now, even before its next fitting.</summary>
    private float CanvasWidth => Screen.Width / canvasRectangle.Canvas!.Root.ScaleFactor;

    /// <summary>The panel's width and the number of item columns for a screen of this shape.</summary>
    public static (float Width, int Columns) LayoutFor(float _aspect) => _aspect >= WIDE_SCREEN_ASPECT_RATIO_TRESHHOLD
        ? (PANEL_WIDTH_FOR_WIDE_SCREEN, WIDE_COLUMN_COUNT)
        : (PANEL_WIDTH_DEFAULT, NARROW_COLUMN_COUNT);

    /// <summary>How much smaller than its layout the panel is drawn, for a panel of this width on a canvas of this width.</summary>
    public static float ScaleFor(float _panelWidth, float _canvasWidth) => MathF.Min(1, MOST_SCREEN_SHARE * _canvasWidth / _panelWidth);

    /// <summary>When the button at this place of a row, counted from 1, starts to pop in.</summary>
    public static float PopInDelay(int _buttonNumber, float _delayIncrease) =>
        _buttonNumber < SCALE_IN_ITEM_COUNT ? (_buttonNumber - 1) * _delayIncrease : REMAINING_ITEM_SCALE_TIME;

    /// <summary>Lays the panel out for the current screen and slides it in from the right.</summary>
    public void ShowPanel()
    {
        LayOut();

        // The slide is measured in the panel's holder, so a canvas that is fitted to the screen meanwhile cannot leave the
        // panel off its place; asked again while it slides, the panel starts over from the same resting place.
        canvasRectangle.RebuildLayout();
        Tween.Cancel(slideTweenId);
        rectangle.AnchoredPosition = rectangle.AnchoredPosition.WithX(restingX + rectangle.Width);
        slideTweenId = Tween.MoveAnchoredX(rectangle, restingX, SLIDE_IN_TIME).Ease(Ease.OutQuad).OnComplete(OnPanelAppear).Id;
    }

    /// <summary>
    /// Sizes the panel's holder and the free area beside it for the screen as it is now; the scene's buttons and bars, which
    /// stand in the free area, take their places from it.
    /// </summary>
    public void FitToScreen()
    {
        float panelWidth = LayoutFor(Screen.Width / (float)Screen.Height).Width;
        float safeOffset = SafeAreaOffsetRight();
        float scale = ScaleFor(panelWidth, CanvasWidth);

        // Laid out at its own size over the height that it covers once drawn smaller, right against the screen's edge.
        float height = rightSideHolder.Owner.Parent!.Rect().Height;
        rightSideHolder.Transform.LocalScale = new Vector3(scale, scale, 1);
        rightSideHolder.SizeDelta = new Vector2(panelWidth + safeOffset, height / scale - height);
        rightSideHolder.AnchoredPosition = new Vector2(-(panelWidth + safeOffset) * scale / 2, 0);
        leftSideHolder.OffsetMax = leftSideHolder.OffsetMax.WithX(-panelWidth * scale);
    }

    /// <summary>
    /// Where a button or bar of the free area stands on the screen, popped in, with the panel open on the screen as it is now: the
    /// same while the panel slides away or back.
    /// </summary>
    public Rect ScreenRectBesideOpenPanel(SceneObject _piece)
    {
        float panelWidth = LayoutFor(Screen.Width / (float)Screen.Height).Width;
        var inset = leftSideHolder.OffsetMax;
        leftSideHolder.OffsetMax = inset.WithX(-panelWidth * ScaleFor(panelWidth, CanvasWidth));
        var shown = UI.Kit.UiKit.FullSizeScreenRect(_piece);
        leftSideHolder.OffsetMax = inset;
        return shown;
    }

    /// <summary>
    /// Lays a panel that is open out again for a screen that has changed shape, where it stands: its width, scale and columns
    /// follow the new screen without a second slide-in.
    /// </summary>
    public virtual void Relayout()
    {
        if (!Owner.IsActiveInScene) return;
        int columns = laidOutColumns;
        LayOut();
        if (laidOutColumns != columns) RefillGrids();
    }

    public void TogglePanelLock(bool _isLocked)
    {
        if (_isLocked)
        {
            panelLock.Color = Color.Black.WithAlpha(0);
            Tween.Cancel(panelLock);
            Tween.AlphaOf(panelLock, LOCK_ALPHA, LOCK_FADE_TIME);
        }

        panelLock.Owner.SetActive(_isLocked);
        isPanelLocked = _isLocked;
        OnPanelLockToggled(_isLocked);
    }

    /// <summary>Pops a row of buttons in one after another: the first six in steps, the rest together.</summary>
    public void ShowButton(IEnumerable<Transform> _buttonTransforms, float _delayIncrease)
    {
        var buttons = _buttonTransforms.ToList();
        foreach (var button in buttons) button.LocalScale = Vector3.Zero;
        for (int i = 0; i < buttons.Count; i++) ShowButton(buttons[i], PopInDelay(i + 1, _delayIncrease));
    }

    public void ShowButton(Transform _buttonTransform, float _delay) =>
        Tween.Scale(_buttonTransform, 1, BUTTON_POP_TIME).Ease(Ease.OutBounce).Delay(_delay);

    protected override void OnCreate() => restingX = rectangle.AnchoredPosition.X;

    // A panel hidden while it slides in (a quick way out of the scene) has not appeared: its items are built when it next slides in.
    protected override void OnDisable() => Tween.Cancel(slideTweenId);

    /// <summary>
    /// The derived panel moves its scrolls in by the change in the safe area's right margin since they were last laid out, and gives
    /// its item grids the column count.
    /// </summary>
    protected abstract void AdjustScrollsForLayout(float _safeAreaOffsetChange, int _itemColumnCount);

    /// <summary>The grid on show is built again, as its type's button builds it, once the panel has a new number of columns.</summary>
    protected abstract void RefillGrids();

    /// <summary>Runs when the slide-in ends.</summary>
    protected virtual void OnPanelAppear()
    {
    }

    protected virtual void OnPanelLockToggled(bool _isLocked)
    {
    }

    private void LayOut()
    {
        FitToScreen();
        float safeOffset = SafeAreaOffsetRight();
        laidOutColumns = LayoutFor(Screen.Width / (float)Screen.Height).Columns;
        AdjustScrollsForLayout(safeOffset - scrollsSafeOffset, laidOutColumns);
        scrollsSafeOffset = safeOffset;
        canvasRectangle.RebuildLayout();
    }

    /// <summary>The part of the canvas right of the safe area, whether the safe area is inset by its anchors or its offsets.</summary>
    private float SafeAreaOffsetRight() => canvasRectangle.Width * (1 - safeArea.AnchorMax.X) - safeArea.OffsetMax.X;
}
