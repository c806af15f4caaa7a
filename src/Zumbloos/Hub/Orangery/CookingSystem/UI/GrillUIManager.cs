using Zumbloos.Hub.Toys.Activities.Selection;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Orangery.CookingSystem.UI;

/// <summary>
/// The grill's recipe panel: the strip of meals, the row of crops the chosen meal takes, one slot a unit, and the confirm button,
/// which shows only when every unit is in store. The close button has a canvas of its own, which stays while a meal waits.
/// </summary>
public sealed class GrillUIManager : ActivityToySelectionUIManager<RecipeType, RecipeData, RecipeButton, GrillSelectionScroll>
{
    public const float INGREDIANT_SCALE_TIME = 0.15f;

    public List<IngredientSlot> ingredientSlots = [];
    public required UiCanvas closeCanvas;

    /// <summary>The saved crop counts; the greenhouse's own unless a caller brings others.</summary>
    public IOrangeryHarvestSavedData? harvest;

    private IOrangeryHarvestSavedData Harvest => harvest ?? OrangerySavedDataModule.OrangeryHarvest;

    /// <summary>
    /// Shows a unit per slot, those beyond the count as missing, and answers whether the meal can be cooked. Units beyond the last
    /// slot are not shown, but still counted: a meal short of them is not cooked.
    /// </summary>
    public bool SetupRecipeAndIngredientsDisplay(IReadOnlyList<RecipeIngredientData> _uniqueIngredients)
    {
        foreach (var slot in ingredientSlots)
        {
            Tween.Cancel(slot);
            slot.Transform.LocalScale = Vector3.Zero;
            slot.Owner.SetActive(false);
        }

        bool available = true;
        int next = 0;
        foreach (var crop in _uniqueIngredients)
        {
            int count = Harvest.GetGrowableCount(crop.Data.Type);
            available &= count >= crop.RequiredAmount;
            int used = 0;
            for (int i = 0; i < crop.RequiredAmount && next + i < ingredientSlots.Count; i++)
            {
                var slot = ingredientSlots[next + i];
                slot.Setup(crop.Data.Image, crop.Data.GlowImage, count - i > 0);
                Tween.Scale(slot, Vector3.One, INGREDIANT_SCALE_TIME);
                used++;
            }
            next += used;
        }

        if (!available) IndicateNotEnoughIngredients();
        ToggleConfirmButton(available);
        return available;
    }

    public static void IndicateNotEnoughIngredients() => SoundController.Instance.PlayUISound(UISounds.NotEnough);

    /// <summary>Hiding the panel also hides the confirm button, which a setup shows again.</summary>
    public override void ToggleUI(bool _isEnabled)
    {
        base.ToggleUI(_isEnabled);
        ToggleIngredients(_isEnabled);
        if (!_isEnabled)
        {
            ToggleConfirmButton(false);
            ToggleCloseCanvas(false);
        }
    }

    /// <summary>The crops shrink at once; the rest of the panel follows after the delay.</summary>
    public override void ToggleUIWithDelay(bool _isEnabled, float _delay)
    {
        base.ToggleUIWithDelay(_isEnabled, _delay);
        ToggleIngredients(_isEnabled);
    }

    public void ToggleIngredients(bool _isEnabled)
    {
        foreach (var slot in ingredientSlots)
        {
            Tween.Cancel(slot);
            Tween.Scale(slot, _isEnabled ? Vector3.One : Vector3.Zero, INGREDIANT_SCALE_TIME).Ease(Ease.InOutSine);
        }
    }

    public void ToggleCloseCanvas(bool _isEnabled) => closeCanvas.Owner.SetActive(_isEnabled);
}
