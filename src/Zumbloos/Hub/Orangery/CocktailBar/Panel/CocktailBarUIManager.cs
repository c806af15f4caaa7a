using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Toys.Activities.Selection;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The bar's panel: a button for every crop, each showing ten and spending nothing, since the bar reads no stores; a pick
/// reaches the bar as <see cref="IngredientSelected"/>. Its close control sits on a canvas of its own.
/// </summary>
public sealed class CocktailBarUIManager
    : ActivityToySelectionUIManager<HarvestType, HarvestData, CocktailIngredientButton, CocktailIngredientsScroll>
{
    public const int REMAINING_INGREDIENT_AMOUNT = 10;

    public required UiCanvas closeCanvas;

    private IReadOnlyList<HarvestData> harvestData = [];

    public event Action<HarvestData>? IngredientSelected;

    public CocktailIngredientsScroll IngredientsScroll => selectionScroll;

    public IReadOnlyList<HarvestData> HarvestData => harvestData;

    public bool IsCloseEnabled => closeCanvas.Owner.IsActive;

    public void ToggleUI(bool _isEnabled, bool _isCloseEnabled)
    {
        ToggleUI(_isEnabled);
        closeCanvas.Owner.SetActive(_isCloseEnabled);
    }

    public void SetData(IReadOnlyList<HarvestData> _data, bool _shouldInit)
    {
        harvestData = _data;
        selectionScroll.SetData(_data, _shouldInit);
        selectionScroll.Fill(_data, GetRemainingIngredientAmount());
    }

    public int GetRemainingIngredientAmount() => REMAINING_INGREDIENT_AMOUNT;

    protected override void OnEnable()
    {
        base.OnEnable();
        selectionScroll.ItemClicked += OnItemClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        selectionScroll.ItemClicked -= OnItemClicked;
    }

    private void OnItemClicked(CocktailIngredientButton _button)
    {
        if (_button.Data is { } crop) IngredientSelected?.Invoke(crop);
    }
}
