using Zumbloos.Hub.Orangery.CookingSystem;

namespace Zumbloos.Areas.Orangery;

/// <summary>One line of the basket's list: a meal, and how many of it are inside when more than one.</summary>
public sealed class FoodBasketItem : Component
{
    public required UiImage image;
    public required SceneObject countObject;
    public required UiText countText;

    private RecipeData? recipeData;
    private int count;

    public RecipeData? RecipeData => recipeData;

    public int Count => count;

    public void SetGrillMeal(RecipeData _recipeData, int _count)
    {
        recipeData = _recipeData;
        count = _count;
        image.Sprite = _recipeData.DisplayIcon;
        countText.Text = _count.ToString();
        countObject.SetActive(_count > 1);
    }
}
