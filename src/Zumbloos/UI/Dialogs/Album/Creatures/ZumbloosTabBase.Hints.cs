/*
 * Scrolls the album list to an entry, then plays a hint animation on one or two entries. Both
 * public hints find their entries with EntryOf and pass them to HintEggs, which starts the
 * animation only from the scroll's arrival callback. SetUIReferences has to run before the first
 * hint, because popupScrollRect starts out null.
 */
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

// Pointing at entries: the list scrolls to them, then they flash.
public abstract partial class ZumbloosTabBase
{
    private const float HINT_SCROLL_TIME = 0.25f;

    public MatchingSchemeDataHandler matchingSchemeDataHandler = new();

    protected AnimalTypes clickedCombinationAnimal;

    private PopupScrollRect popupScrollRect = null!;

    public event Action<AnimalTypes>? CombinationHintShowed;

    protected BaseZumbloosTabItemButton? OverworldHintEntry => Page.Entries.FirstOrDefault(_entry => _entry.NeedsOverworldHint);

    public void SetUIReferences(PopupScrollRect _popupScrollRect) => popupScrollRect = _popupScrollRect;

    public void HintEgg(AnimalTypes _animalType)
    {
        if (EntryOf(_animalType) is not { } entry) return;
        HintEggs(entry, [entry], null);
        UiKit.PlayClick();
    }

    /// <summary>Points at the two parents of a creature, scrolling to the one that is farther away.</summary>
    public virtual void ShowAnimalCombinationHint(AnimalTypes _resultAnimal)
    {
        clickedCombinationAnimal = _resultAnimal;
        if (!matchingSchemeDataHandler.TryGetAnimalCombination(_resultAnimal, out var pair)) return;
        // Resetting before the entry checks means that a hint which stops there has still cleared
        // colour and scale on the whole page.
        foreach (var entry in Page.Entries) entry.ResetColorAndScale();
        if (EntryOf(pair.AnimalType1) is not { } first || EntryOf(pair.AnimalType2) is not { } second) return;
        if (EntryOf(_resultAnimal) is not { } result) return;

        float depth = Page.DepthOf(result);
        // Distances are measured from the result: at depth 500, parents at 300 and 900 are 200 and
        // 400 away, so the list goes to the second. A tie goes to the first.
        bool isFirstNearer = MathF.Abs(Page.DepthOf(first) - depth) < MathF.Abs(Page.DepthOf(second) - depth);
        HintEggs(isFirstNearer ? second : first, [first, second], OnEggsHintCompleted);
        UiKit.PlayClick();
        CombinationHintShowed?.Invoke(_resultAnimal);
    }

    protected abstract void OnEggsHintCompleted();

    protected void ScrollTo(BaseZumbloosTabItemButton _entry, Action _onArrival) =>
        popupScrollRect.ScrollTo(Page.DepthOf(_entry), _entry.Rect.Height, 0, HINT_SCROLL_TIME, _onArrival);

    /// <summary>
    /// The callback goes to each button's animation, so a hint for a pair hands it over twice.
    /// </summary>
    private void HintEggs(BaseZumbloosTabItemButton _item, List<BaseZumbloosTabItemButton> _hintButtons, Action? _onComplete) =>
        ScrollTo(_item, () => _hintButtons.ForEach(_button => _button.PlayMergeHintAnimation(_onComplete)));
}
