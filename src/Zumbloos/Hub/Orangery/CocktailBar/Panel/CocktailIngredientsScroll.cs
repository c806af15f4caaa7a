using System.Diagnostics.CodeAnalysis;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Toys.Activities.Selection;
using Zumbloos.Sound;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The strip of crops on the bar's panel. Nothing in it stays selected: every click of a button is a pick, the same crop as often
/// as the player likes. The arrows page the strip a button at a time.
/// </summary>
public sealed class CocktailIngredientsScroll : ActivityToySelectionScrollBase<HarvestType, HarvestData, CocktailIngredientButton>
{
    private readonly List<CocktailIngredientButton> buttons = [];

    public CocktailIngredientsScroll() { }

    [SetsRequiredMembers]
    public CocktailIngredientsScroll(SelectionStripParts _strip, SelectionButtonTemplate<CocktailIngredientButton> _buttonPrefab)
        : base(_strip, _buttonPrefab) { }

    /// <summary>Raised with the button that was clicked.</summary>
    public event Action<CocktailIngredientButton>? ItemClicked;

    public IReadOnlyList<CocktailIngredientButton> Buttons => buttons;

    /// <summary>The bar hands its crops to the panel, which lays them out itself.</summary>
    public void SetData(IReadOnlyList<HarvestData> _data, bool _shouldInit)
    {
    }

    public void Init()
    {
    }

    /// <summary>A button for each crop, in the order given, each showing the same count; spare buttons hide.</summary>
    public void Fill(IReadOnlyList<HarvestData> _crops, int _count)
    {
        for (int i = 0; i < Math.Max(_crops.Count, buttons.Count); i++)
        {
            if (i == buttons.Count) buttons.Add(buttonPrefab.Build(content));
            var button = buttons[i];
            var crop = i < _crops.Count ? _crops[i] : null;
            button.SetData(crop, crop?.DisplayIcon, _count, _ => ItemClicked?.Invoke(button), true);
        }

        ResetScrollPosition();
    }

    protected override void OnEnable()
    {
        backwardArrowButton.Clicked += OnBackward;
        forwardArrowButton.Clicked += OnForward;
    }

    protected override void OnDisable()
    {
        backwardArrowButton.Clicked -= OnBackward;
        forwardArrowButton.Clicked -= OnForward;
    }

    private void OnBackward() => Page(1);

    private void OnForward() => Page(-1);

    private void Page(int _direction)
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        content.RebuildLayout();
        float step = layoutGroup.CellSize.X + layoutGroup.Spacing.X;
        MoveScrollContent(content.AnchoredPosition.X + _direction * step);
    }
}
