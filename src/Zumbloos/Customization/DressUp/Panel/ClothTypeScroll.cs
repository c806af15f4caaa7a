/*
 * Builds one button per category record, in record order, and keeps the tapped one centred.
 * Initialize starts a fresh list and a routine that fills it a frame later, then raises
 * OnInitComplete, on which the panel refreshes and pops in the buttons. Each button's tap event
 * has two listeners: this strip, which scrolls, and the panel controller, which loads the
 * category. The controller also supplies the mask state and decides which button is interactable,
 * so it must be set before the build runs.
 */
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.SkinManagement;

namespace Zumbloos.Customization.DressUp;

/// <summary>The vertical strip of clothes categories. A tap glides the button to the middle, then the panel shows the category.</summary>
public sealed class ClothTypeScroll : CustomizationPanelScrollControllerBase
{
    public required ClothTypeButtonDataHolder buttonDataHolder;
    public required ClothTypeIconData iconData;
    public ClothesPanelControllerBase controller = null!;
    public required Func<UiRect, ClothTypeButton> buttonTemplate;
    public float buttonHeight = 256;

    private List<ClothTypeButton> clothTypeButtons = [];
    /// <summary>
    /// Outlives the list above, which Initialize replaces, so that a later build can still find
    /// earlier buttons and hide them.
    /// </summary>
    private readonly List<ClothTypeButton> madeButtons = [];

    /// <summary>Raised once the buttons are built.</summary>
    public event Action? OnInitComplete;

    public IReadOnlyList<ClothTypeButton> ClothTypeButtons => clothTypeButtons;

    public ClothTypeButtonDataHolder DataHolder => buttonDataHolder;

    /// <summary>Builds the buttons one frame later.</summary>
    public void Initialize()
    {
        clothTypeButtons = [];
        StartRoutine(BuildNextFrame());
    }

    /// <summary>Shows the mask warning on the categories whose clothes would take off the drawn mask the creature wears now.</summary>
    public void RefreshMaskWarnings()
    {
        bool hasMask = controller.SceneHasMask;
        var skins = AdultSkinsManager.Instance.DressUpSkinsManager;
        foreach (var button in clothTypeButtons)
        {
            // A category without cuts gets the warning whenever a mask is worn; Any alone would
            // give false for an empty list. SetupTypes applies the same rule.
            button.ToggleMaskRemoveIcon(hasMask && (button.Types.Count == 0 || button.Types.Any(skins.HasMaskRemove)));
        }
    }

    public void OnCategoryButtonClicked(DressUpCategoryType _category, IReadOnlyList<ClothType> _clothTypes, LimitedTimeEventsType _eventTypes)
    {
        // The event carries no button, so it is looked up by category; with no match the strip
        // stays where it is.
        var button = clothTypeButtons.FirstOrDefault(_button => _button.Category == _category);
        if (button is not null) ScrollSelectedButtonToCenter(button.Rectangle);
    }

    protected override void OnEnable()
    {
        foreach (var button in clothTypeButtons) button.OnButtonClick += OnCategoryButtonClicked;
    }

    protected override void OnDisable()
    {
        foreach (var button in clothTypeButtons) button.OnButtonClick -= OnCategoryButtonClicked;
        StopScrollAnimation();
    }

    private IEnumerator BuildNextFrame()
    {
        // The panel calls Initialize before it sets its current category, in the same pass.
        // Waiting a frame lets SetupTypes see that category and mark the right button as picked.
        yield return null;
        SetupTypes();
        OnInitComplete?.Invoke();
    }

    private void SetupTypes()
    {
        var records = buttonDataHolder.ButtonData;
        bool hasMask = controller.SceneHasMask;
        var skins = AdultSkinsManager.Instance.DressUpSkinsManager;
        for (int i = 0; i < records.Count; i++)
        {
            var record = records[i];
            ClothTypeButton button;
            // A position already filled in the current list keeps its button and its scroll
            // handler; adding the handler again would scroll twice per tap.
            if (i < clothTypeButtons.Count) button = clothTypeButtons[i];
            else
            {
                button = buttonTemplate(content);
                button.Owner.Name = $"{record.Id}Category";
                clothTypeButtons.Add(button);
                madeButtons.Add(button);
                button.OnButtonClick += OnCategoryButtonClicked;
            }

            if (!button.Owner.IsActive) button.Owner.SetActive(true);
            bool maskWarning = hasMask && (record.Types.Count == 0 || record.Types.Any(skins.HasMaskRemove));
            button.SetData(record, maskWarning, controller.DressUpType, iconData.TypeIconMap.GetValueOrDefault(record.Id));
            // Has to follow SetData, because the controller compares the category and event stored
            // on the button.
            button.Interactable = controller.IsClothTypeButtonInteractable(button);
            // The controller removes its handler before adding it, so a reused button still calls
            // it once per tap.
            controller.SetTypeButtonCallback(button);
        }

        // Buttons of an earlier build are not reused; they only leave the strip.
        foreach (var old in madeButtons.Except(clothTypeButtons)) old.Owner.SetActive(false);
    }
}
