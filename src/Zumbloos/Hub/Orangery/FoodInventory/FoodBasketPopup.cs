using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.Areas.Orangery;

/// <summary>What is in the food basket: one line per meal, with its count.</summary>
public sealed class FoodBasketPopup : PopupBase
{
    public required IReadOnlyList<FoodBasketItem> foodBasketItems;
    public required UiRect content;

    /// <summary>Each meal once, in the order it first went in, with how many of it are inside.</summary>
    public static IReadOnlyList<(RecipeData Recipe, int Count)> CountMeals(IEnumerable<RecipeData> _meals) =>
        [.. _meals.GroupBy(static _meal => _meal.EdibleType).Select(static _same => (_same.First(), _same.Count()))];

    public void SetData(IEnumerable<GrillMeal> _meals)
    {
        var rows = CountMeals(_meals.Select(static _meal => _meal.RecipeData).OfType<RecipeData>());
        for (int i = 0; i < foodBasketItems.Count; i++)
        {
            var row = foodBasketItems[i];
            row.Owner.SetActive(i < rows.Count);
            if (i < rows.Count) row.SetGrillMeal(rows[i].Recipe, rows[i].Count);
        }
    }

    public void ResetScrollPos() => content.AnchoredPosition = Vector2.Zero;

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetScrollPos();
    }

    protected override void OnScaledIn()
    {
        base.OnScaledIn();
        ResetScrollPos();
    }
}
