/*
 * Fills the strip with one button per entry of the button data and reports which type is tapped.
 * Initialize empties the list and defers SetupTypes to a later frame, so the buttons can be relied
 * on only once OnInitComplete has run. SetupTypes can be called again, reusing buttons already
 * under the content.
 */
namespace Zumbloos.Customization.MakeUp;

/// <summary>The strip of make-up type buttons beside the tool grid.</summary>
public sealed class MakeUpTypeScroll : CustomizationPanelScrollControllerBase
{
    public required MakeUpPanelControllerBase controller;
    public required IReadOnlyList<MakeUpTypeButtonData> buttonData;
    public required Func<UiRect, MakeUpTypeButton> buttonTemplate;

    private List<MakeUpTypeButton> makeUpTypeButtons = [];

    public event Action<MakeUpType>? OnTypeSelected;

    public Action? OnInitComplete { get; set; }

    public IReadOnlyList<MakeUpTypeButton> MakeUpTypeButtons => makeUpTypeButtons;

    /// <summary>Builds the buttons a frame later, once the panel's layout has settled.</summary>
    public void Initialize()
    {
        makeUpTypeButtons = [];
        CallLater(0, () =>
        {
            SetupTypes();
            OnInitComplete?.Invoke();
        });
    }

    public void SetupTypes()
    {
        makeUpTypeButtons = [];
        var existing = content.Owner.Children.Select(_child => _child.Get<MakeUpTypeButton>()).OfType<MakeUpTypeButton>().ToList();
        // Runs to the longer of the two counts. With 4 entries and 6 existing buttons, the first 4
        // are refilled and the last 2 are hidden and left out of the list.
        for (int i = 0; i < Math.Max(buttonData.Count, existing.Count); i++)
        {
            if (i >= buttonData.Count)
            {
                existing[i].Owner.SetActive(false);
                continue;
            }

            var button = i < existing.Count ? existing[i] : NewButton();
            button.Owner.SetActive(true);
            button.SetData(buttonData[i].Type, buttonData[i].Icon);
            // The current type's button shows as selected and cannot be tapped again.
            button.Interactable = button.Type != controller.CurrentType;
            button.SetSelected(button.Type == controller.CurrentType);
            makeUpTypeButtons.Add(button);
        }
    }

    public void OnTypeButtonClicked(MakeUpType _type)
    {
        // A type without a listed button skips the scroll, but the event is still raised.
        if (makeUpTypeButtons.FirstOrDefault(_button => _button.Type == _type) is { } button) ScrollSelectedButtonToCenter(button.Rectangle);
        OnTypeSelected?.Invoke(_type);
    }

    protected override void OnDisable() => StopScrollAnimation();

    private MakeUpTypeButton NewButton()
    {
        var button = buttonTemplate(content);
        // Subscribed only on creation, so a reused button does not report one tap twice.
        button.OnTypeButtonClick += OnTypeButtonClicked;
        return button;
    }
}
