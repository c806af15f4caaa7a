/*
 * Drives the make-up panel by keeping three scrolls in step: types, collections and tools.
 * Choosing a type runs OnTypeClick and then LoadToolType, which regroups that type's tools by
 * collection, refills the grid and picks a section. Collection picks make the grid jump, and the
 * player's own scrolling moves the collection highlight in return. Tapped tools leave through
 * OnItemClick. The shown positions taken in OnPanelAppear are what ShowMakeupSelectionPanel slides
 * from and back to, and Relayout takes them anew.
 */
using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Data;
using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// The make-up scene's side panel: a strip of make-up types, the collection buttons and a grid of the chosen type's tools, a
/// section per collection. A tapped tool goes to the scene, which slides the panel away while it paints.
/// </summary>
public class MakeUpPanelControllerBase : CustomizationPanelControllerBase
{
    public const float SHOW_BUTTON_DELAY = 0.1f;
    public const float TYPE_BUTTON_SHOW_DELAY = 0.075f;
    public const float PANEL_TOGGLE_DURATION = 0.45f;

    public MakeUpActivityTypes activityType;
    public required MakeUpItemScroll toolsScroll;
    public required MakeUpTypeScroll makeupTypesScroll;
    public required MakeUpCollectionsScroll collectionsScroll;
    public int maxToolIconSize = 230;

    /// <summary>
    /// Tools whose icons the latest fill may have loaded; UnloadToolIcons releases them and empties
    /// the list before the next fill.
    /// </summary>
    private readonly List<MakeUpToolData> toolsToUnload = [];
    /// <summary>
    /// False until the first type is chosen after the panel appears. OnTypeButtonInit makes that
    /// choice itself, so it stays silent and only later ones click.
    /// </summary>
    private bool isButtonSoundPlayed;
    /// <summary>
    /// The last type chosen; it is kept when the panel closes, so that OnTypeButtonInit can choose
    /// it again.
    /// </summary>
    private MakeUpType? savedType;
    private float rightSideShownPositionX;
    /// <summary>
    /// The left holder's inset from the right, stored as the negative of OffsetMax.X: an offset of
    /// -700 is kept as 700, and 0 means slid away.
    /// </summary>
    private float leftSideShownRightOffset;
    private bool isShownPositionCaptured;

    /// <summary>Slid away, or sliding away, while the creature is painted.</summary>
    private bool isAway;

    public event Action<MakeUpToolData, bool>? OnItemClick;

    public MakeUpType? CurrentType { get; private set; }

    public static IReadOnlyList<MakeUpToolData> AllTools => GlobalDataHolder.Instance.MakeUpCollectionSO.AllMakeUpTools;

    public override int AllItemsCount => AllTools.Count;

    public override int UnlockedItemsCount => AllTools.Count(IsToolUnlocked);

    public IReadOnlyList<MakeUpTypeButton> TypeButtons => makeupTypesScroll.MakeUpTypeButtons;

    public int MaxIconSize => maxToolIconSize;

    /// <summary>
    /// Slides both halves of the panel in or out. An inactive panel is only activated, since
    /// OnEnable then calls ShowPanel, and before the first appearance there are no shown positions
    /// to slide to, so the call does nothing.
    /// </summary>
    public void ShowMakeupSelectionPanel(bool _isEnabled)
    {
        if (_isEnabled && !Owner.IsActive)
        {
            Owner.SetActive(true);
            return;
        }

        if (!isShownPositionCaptured) return;
        isAway = !_isEnabled;
        // Both slides start from the current position, so cancelling a running one lets the panel
        // turn back midway without a jump or two tweens writing the same value.
        Tween.Cancel(rightSideHolder);
        Tween.Cancel(leftSideHolder);
        // Away means one full width to the right: shown at -20 with a width of 600, the holder
        // goes to 580.
        float rightTarget = _isEnabled ? rightSideShownPositionX : rightSideShownPositionX + rightSideHolder.Width;
        float leftTarget = _isEnabled ? leftSideShownRightOffset : 0;
        Tween.Value(rightSideHolder, rightSideHolder.AnchoredPosition.X, rightTarget, PANEL_TOGGLE_DURATION,
                _x => rightSideHolder.AnchoredPosition = rightSideHolder.AnchoredPosition.WithX(_x))
            .Ease(Ease.OutSine);
        Tween.Value(leftSideHolder, -leftSideHolder.OffsetMax.X, leftTarget, PANEL_TOGGLE_DURATION,
                _inset => leftSideHolder.OffsetMax = leftSideHolder.OffsetMax.WithX(-_inset))
            .Ease(Ease.OutSine);
        SetTypeButtonsInteractable(_isEnabled);
    }

    public void ToggleTools(bool _enabled)
    {
        foreach (var button in toolsScroll.ToolButtons) button.Interactable = _enabled;
    }

    public void OnTypeClick(MakeUpType _type)
    {
        if (isPanelLocked) return;

        // The type is set first because both calls below read it: one to mark and disable its
        // button, the other to filter the tools.
        CurrentType = savedType = _type;
        SetTypeButtonsInteractable(true);
        LoadToolType();
        if (isButtonSoundPlayed) UiKit.PlayClick();
        isButtonSoundPlayed = true;
    }

    public void LoadToolType()
    {
        // The buttons let go of their sprites before the textures behind them are unloaded, so no
        // button is left holding an unloaded icon.
        ClearButtonData();
        UnloadToolIcons();

        var filled = new List<MakeUpCollectionData>();
        var disabled = new List<MakeUpActivityTypes>();
        foreach (var button in collectionsScroll.Buttons.Where(_button => _button.Owner.IsActive))
        {
            var tools = GetFilteredTools(button.CollectionType);
            if (tools.Count == 0)
            {
                // Collections without a tool of this type get no section, and their buttons are
                // made untouchable below.
                disabled.Add(button.CollectionType);
                continue;
            }

            filled.Add(new MakeUpCollectionData(button.CollectionType, button.DefaultIcon!, tools));
            toolsToUnload.AddRange(tools);
        }

        // With no tools of this type at all, the grid keeps its cleared buttons and the collection
        // strip stays as it was.
        if (filled.Count == 0) return;

        toolsScroll.Owner.SetActive(true);
        toolsScroll.InitData(filled);
        // The current collection is kept if it has tools of the new type; otherwise the first
        // filled one takes over.
        var selected = filled.Any(_collection => _collection.CollectionType == activityType) ? activityType : filled[0].CollectionType;
        collectionsScroll.SelectCollection(selected, true, disabled);
        // SelectCollection only moves the highlight and raises no event, so the jump to the
        // section has to be asked for here.
        CollectionSelected(selected);
    }

    /// <summary>The collection's tools of the shown type, by their order; tools of one order keep the catalogue's.</summary>
    public List<MakeUpToolData> GetFilteredTools(MakeUpActivityTypes _collectionType) =>
    [
        .. (GlobalDataHolder.Instance.MakeUpCollectionSO.GetAllItemsByActivityType(_collectionType) ?? [])
            .Where(_tool => _tool.Type == CurrentType)
            .OrderBy(_tool => _tool.Order),
    ];

    public void CollectionSelected(MakeUpActivityTypes _collectionType)
    {
        activityType = _collectionType;
        toolsScroll.ScrollToItemSection(_collectionType, true);
    }

    public void OnPlayerScrolledToCollection(MakeUpActivityTypes _collectionType)
    {
        // The grid also reports the settling of its own jumps and of a rebuilt content; only a moving grid is the player's doing.
        if (toolsScroll.scrollRect.Velocity == Vector2.Zero) return;

        // Passing false leaves the buttons' interactivity as LoadToolType set it. As no event is
        // raised, the grid is not sent jumping while the player scrolls it.
        collectionsScroll.SelectCollection(_collectionType, false, null);
        activityType = _collectionType;
    }

    public void OnToolButtonClick(MakeUpToolData _data, bool _isUnlocked)
    {
        if (isPanelLocked) return;
        OnItemClick?.Invoke(_data, _isUnlocked);
    }

    public void AddToolButtonCallback(MakeUpItemButton _button) => _button.OnClick = OnToolButtonClick;

    public void SetTypeButtonsInteractable(bool _enabled)
    {
        foreach (var button in TypeButtons)
        {
            // Even when enabled, the current type's button stays untouchable, so tapping it cannot
            // reload the same grid.
            button.Interactable = _enabled && IsTypeButtonInteractable(button);
            button.SetSelected(button.Type == CurrentType);
        }
    }

    public bool IsTypeButtonInteractable(MakeUpTypeButton _button) => _button.Type != CurrentType;

    public void ClearButtonData()
    {
        foreach (var button in toolsScroll.ToolButtons) button.ClearData();
    }

    public void UnloadToolIcons()
    {
        foreach (var tool in toolsToUnload) TextureManager.Instance.UnloadTexture(tool.IconPath);
        toolsToUnload.Clear();
    }

    public void UnloadCurrentDataCache()
    {
        ClearButtonData();
        UnloadToolIcons();
    }

    public Sprite? GetToolSprite(MakeUpToolData? _data) => string.IsNullOrEmpty(_data?.IconPath)
        ? null
        : TextureManager.Instance.LoadSprite(_data.IconPath, LoadRequestType.CustomizationItemTexture);

    /// <summary>
    /// ClearData shrank each button's content to zero, so the filled buttons stay invisible until
    /// this brings them in after a reload.
    /// </summary>
    public void ScaleToolButtonsIn() => ShowButton(
        toolsScroll.ToolButtons.Where(_button => _button.Owner.IsActive).Select(_button => _button.ContentParentTransform),
        SHOW_BUTTON_DELAY);

    public bool IsToolUnlocked(MakeUpToolData _data) => true;

    protected override void OnEnable()
    {
        // The handlers are attached before ShowPanel so that events raised while the panel opens
        // reach them, above all OnInitComplete, which chooses the first type.
        leftSideHolder.Owner.SetActive(true);
        toolsScroll.DataReloaded += ScaleToolButtonsIn;
        toolsScroll.PlayerScrolledToCollection += OnPlayerScrolledToCollection;
        makeupTypesScroll.OnInitComplete += OnTypeButtonInit;
        makeupTypesScroll.OnTypeSelected += OnTypeClick;
        makeupTypesScroll.ToggleScroll(false);
        collectionsScroll.OnCollectionSelected += CollectionSelected;
        ShowPanel();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Each subscription of OnEnable is undone here; otherwise every reopening would add
        // another call per event, such as loading the tools twice.
        toolsScroll.DataReloaded -= ScaleToolButtonsIn;
        toolsScroll.PlayerScrolledToCollection -= OnPlayerScrolledToCollection;
        makeupTypesScroll.OnInitComplete -= OnTypeButtonInit;
        makeupTypesScroll.OnTypeSelected -= OnTypeClick;
        collectionsScroll.OnCollectionSelected -= CollectionSelected;
    }

    protected override void AdjustScrollsForLayout(float _safeAreaOffsetChange, int _itemColumnCount)
    {
        var grid = toolsScroll.Rectangle;
        grid.OffsetMax = grid.OffsetMax.WithX(grid.OffsetMax.X - _safeAreaOffsetChange);
        toolsScroll.SetColumnCount(_itemColumnCount);
    }

    protected override void RefillGrids()
    {
        // Before the first type is chosen there is nothing to refill.
        if (toolsScroll.Owner.IsActive && CurrentType is not null) LoadToolType();
    }

    /// <summary>A panel slid away while the creature is painted stays away, beside where it now shows once it comes back.</summary>
    public override void Relayout()
    {
        // A slide still running would go on writing positions worked out for the old layout.
        Tween.Cancel(rightSideHolder);
        Tween.Cancel(leftSideHolder);
        base.Relayout();
        if (!isShownPositionCaptured) return;

        rightSideShownPositionX = rightSideHolder.AnchoredPosition.X;
        leftSideShownRightOffset = -leftSideHolder.OffsetMax.X;
        if (!isAway) return;
        // The new shown position is already stored, so the panel is put straight at its away
        // place, without a tween, and a later slide returns to the right spot.
        rightSideHolder.AnchoredPosition = rightSideHolder.AnchoredPosition.WithX(rightSideShownPositionX + rightSideHolder.Width);
        leftSideHolder.OffsetMax = leftSideHolder.OffsetMax.WithX(0);
    }

    protected override void OnPanelAppear()
    {
        rightSideShownPositionX = rightSideHolder.AnchoredPosition.X;
        leftSideShownRightOffset = -leftSideHolder.OffsetMax.X;
        isShownPositionCaptured = true;
        isAway = false;
        isButtonSoundPlayed = false;
        // The order matters from here. The lock goes first because OnTypeClick ignores a locked
        // panel, and the collection buttons must exist before the type strip starts, because its
        // OnInitComplete leads to LoadToolType, which builds the sections from those buttons.
        TogglePanelLock(false);
        collectionsScroll.SetupCollections(activityType);
        makeupTypesScroll.Initialize();
    }

    protected override void OnPanelLockToggled(bool _isLocked)
    {
        SetTypeButtonsInteractable(!_isLocked);
        makeupTypesScroll.ToggleScroll(!_isLocked);
    }

    private void OnTypeButtonInit()
    {
        var buttons = TypeButtons;
        if (buttons.Count == 0) return;

        // The saved type counts only if the strip still offers it; otherwise the first button's
        // type is used.
        var type = savedType is { } saved && buttons.Any(_button => _button.Type == saved) ? saved : buttons[0].Type;
        OnTypeClick(type);
        ShowButton(buttons.Select(_button => _button.Transform), TYPE_BUTTON_SHOW_DELAY);
    }
}
