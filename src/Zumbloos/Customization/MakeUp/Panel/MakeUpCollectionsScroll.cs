/*
 * Keeps one button per entry of the collections data and reports which collection the player
 * picks. SetupCollections fills the strip, reusing buttons from earlier fills, and then clicks the
 * default one. A pick arrives through CollectionSelected, which raises OnCollectionSelected, while
 * SelectCollection lets the panel move the highlight without raising it.
 */
namespace Zumbloos.Customization.MakeUp;

/// <summary>The buttons of the tool collections above the grid: the everyday tools and the shop's.</summary>
public sealed class MakeUpCollectionsScroll : CustomizationPanelScrollControllerBase
{
    public required MakeUpCollectionsDataSO collectionsData;
    public required Func<UiRect, MakeUpCollectionButton> buttonTemplate;

    private readonly List<MakeUpCollectionButton> buttons = [];
    private MakeUpActivityTypes defaultCollection;

    public event Action<MakeUpActivityTypes>? OnCollectionSelected;

    public IReadOnlyList<MakeUpCollectionButton> Buttons => buttons;

    public void SetupCollections(MakeUpActivityTypes _defaultCollection)
    {
        defaultCollection = _defaultCollection;
        var entries = collectionsData.CollectionsData;
        for (int i = 0; i < entries.Count; i++)
        {
            // Buttons are matched to entries by index and made only when missing, so the handler
            // is attached once per button however often the strip is refilled. With three buttons
            // and two entries, the third is only switched off below.
            if (i == buttons.Count)
            {
                var created = buttonTemplate(content);
                created.OnButtonSelected += CollectionSelected;
                buttons.Add(created);
            }

            buttons[i].Owner.SetActive(true);
            buttons[i].Initialize(entries[i]);
        }

        foreach (var extra in buttons.Skip(entries.Count)) extra.Owner.SetActive(false);

        // The click is put off until after this call returns, and it reads the default collection
        // only then, so a later setup's choice wins. If no button has that type, nothing is
        // clicked.
        CallLater(0, () =>
        {
            scrollRect.HorizontalPosition = 0;
            buttons.Take(entries.Count).FirstOrDefault(_button => _button.CollectionType == defaultCollection)?.OnButtonClicked();
        });
    }

    /// <summary>
    /// Marks the matching active button and centres it; with no match, all active buttons end up
    /// unselected and the strip does not scroll. When interactivity is to change, a null list
    /// enables every active button.
    /// </summary>
    public void SelectCollection(MakeUpActivityTypes _collectionType, bool _changeButtonInteractivity, List<MakeUpActivityTypes>? _typesToDisable)
    {
        MakeUpCollectionButton? last = null;
        foreach (var button in buttons.Where(_button => _button.Owner.IsActive))
        {
            bool isIt = button.CollectionType == _collectionType;
            button.SetSelected(isIt);
            if (_changeButtonInteractivity) button.SetInteractable(_typesToDisable is null || !_typesToDisable.Contains(button.CollectionType));
            if (isIt) last = button;
        }

        if (last is not null) ScrollSelectedButtonToCenter(last.Rectangle);
    }

    public void CollectionSelected(MakeUpCollectionButton _selectedButton)
    {
        foreach (var button in buttons.Where(_button => _button != _selectedButton)) button.SetSelected(false);
        ScrollSelectedButtonToCenter(_selectedButton.Rectangle);
        OnCollectionSelected?.Invoke(_selectedButton.CollectionType);
    }

    protected override void OnDisable() => StopScrollAnimation();
}
