/*
 * Fills and drives the strip of collection buttons around one list, which SetupCollections builds
 * on its first call; each call also starts a routine that picks the default collection a frame
 * later. A selected button comes in through CollectionSelected, which unmarks the rest, glides the
 * strip and raises OnCollectionSelected. SelectCollection is the way in from the panel's side: it
 * sets the marks itself and raises nothing here. Both end in the same scroll tween, whose stored
 * id is cancelled before a new one starts.
 */
using Zumbloos.Customization.DressUp.Panel;

namespace Zumbloos.Customization.DressUp;

/// <summary>The horizontal strip of clothes collections, led by a button for all of them. A tap scrolls the panel's grid to that collection.</summary>
public sealed class DressUpCollectionsScroll : Component
{
    public const float SCROLL_ANIMATION_DURATION = 0.3f;

    public required ClothesCollectionsDataSO clothesCollectionsData;
    public ClothesPanelControllerBase controller = null!;
    public required UiRect content;
    public required ScrollView scrollRect;
    public required Func<UiRect, DressUpCollectionButton> buttonTemplate;
    public required DressUpCollectionButton allCollectionsButton;

    private readonly List<DressUpCollectionButton> buttons = [];
    private ClothesCollectionType defaultCollection;
    private int scrollTweenId;

    public event Action<ClothesCollectionType>? OnCollectionSelected;

    public IReadOnlyList<DressUpCollectionButton> Buttons => buttons;

    public void SetupCollections(ClothesCollectionType _defaultCollection)
    {
        defaultCollection = _defaultCollection;

        // A panel that comes up again keeps its strip; only the default selection is made again.
        if (buttons.Count > 0)
        {
            StartRoutine(SelectDefaultNextFrame());
            return;
        }

        // The button for all collections goes in first, so it is also the first match when the
        // default is looked up.
        allCollectionsButton.OnButtonSelected += CollectionSelected;
        buttons.Add(allCollectionsButton);

        foreach (var record in clothesCollectionsData.ClothesCollectionData)
        {
            // This record only dresses the button that already exists; any other record gets a new
            // button under the content, in the order of the data.
            if (record.ClothesCollectionType == ClothesCollectionType.All)
            {
                allCollectionsButton.Initialize(record);
                continue;
            }

            var button = buttonTemplate(content);
            button.Owner.Name = $"{record.ClothesCollectionType}Collection";
            button.Initialize(record);
            button.OnButtonSelected += CollectionSelected;
            buttons.Add(button);
        }

        StartRoutine(SelectDefaultNextFrame());
    }

    /// <summary>A tap, or the default selection: the others are unmarked, the button glides to the middle, and the panel is told.</summary>
    public void CollectionSelected(DressUpCollectionButton _selectedButton)
    {
        foreach (var button in buttons)
        {
            if (button != _selectedButton) button.SetSelected(false);
        }

        ScrollSelectedButtonToCenter(_selectedButton.Rectangle);
        OnCollectionSelected?.Invoke(_selectedButton.CollectionType);
    }

    /// <summary>Marks a collection as the panel chose it, and dims the collections given, without telling the panel.</summary>
    public void SelectCollection(ClothesCollectionType _collectionType, bool _changeButtonInteractivity, List<ClothesCollectionType>? _typesToDisable)
    {
        foreach (var button in buttons)
        {
            button.SetSelected(button.CollectionType == _collectionType);
            // A null or empty list makes each button interactable, because only a Contains that
            // returns true blocks one. With the flag off, the present state stays as it is.
            if (_changeButtonInteractivity) button.SetInteractable(_typesToDisable?.Contains(button.CollectionType) != true);
        }

        var selected = buttons.LastOrDefault(_button => _button.CollectionType == _collectionType);
        if (selected is not null) ScrollSelectedButtonToCenter(selected.Rectangle);
    }

    public void ScrollSelectedButtonToCenter(UiRect _button)
    {
        float viewportWidth = scrollRect.Viewport.Width;
        // A strip that fits needs no scrolling, and leaving here also keeps the upper bound of the
        // clamp below from going negative, which would make Math.Clamp throw.
        if (content.Width <= viewportWidth) return;

        StopScrollAnimation();
        scrollRect.StopMovement();
        var start = content.AnchoredPosition;
        // With content 2000 wide and a viewport of 800, a button at 900 gives 500 and moves the
        // content to -500. One at 100 gives -300, clamped to 0, and one at 1900 gives 1500,
        // clamped to 1200, so the strip stops at its ends.
        float p = content.Transform.InverseTransformPoint(_button.Transform.Position).X - viewportWidth / 2;
        var target = new Vector2(-Math.Clamp(p, 0, content.Width - viewportWidth), start.Y);
        scrollTweenId = Tween.Value(this, 0, 1, SCROLL_ANIMATION_DURATION, _value =>
                content.AnchoredPosition = start + (target - start) * Math.Clamp(_value, 0, 1))
            .Ease(Ease.InOutSine)
            .Id;
    }

    public void StopScrollAnimation() => Tween.Cancel(scrollTweenId);

    protected override void OnEnable()
    {
        foreach (var button in buttons) button.OnButtonSelected += CollectionSelected;
    }

    protected override void OnDisable()
    {
        foreach (var button in buttons) button.OnButtonSelected -= CollectionSelected;
        StopScrollAnimation();
    }

    private IEnumerator SelectDefaultNextFrame()
    {
        // Waits one frame, then rewinds the strip before the click, so that the glide to the
        // default button starts from the left end. A default without a button selects nothing.
        yield return null;
        scrollRect.HorizontalPosition = 0;
        buttons.FirstOrDefault(_button => _button.CollectionType == defaultCollection)?.OnButtonClicked();
    }
}
