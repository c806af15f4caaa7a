using Zumbloos.Area.Orangery;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

// The greenhouse's share of a grill's set-up: its unlock chain and recipes, its thought bubble, the panel's pictures and the
// restaurants whose chefs the cook dresses as.
public partial class ToyMiniGrill
{
    /// <summary>The greenhouse this grill stands in, once it has been told.</summary>
    protected OrangeryUnlockableItemSettings? greenhouse;

    private OrangeryUnlocksController? unlocksController;

    partial void InjectGreenhouse(UnlockableItemSettingsBase _settings)
    {
        if (_settings is not OrangeryUnlockableItemSettings orangery) return;
        greenhouse = orangery;
        ListenToUnlocks(false);
        unlocksController = orangery.UnlocksController;
        EnsureRecipes();
        ApplySpritesToUIGraphics(orangery.GrillUiSpritesData);
        SetRestaurantsData(orangery.RestaurantsData.DataList);
        var bubble = orangery.GrillBubbleHolder;
        SetMindBubble(bubble.Template, bubble.Position, bubble.Scale);
    }

    /// <summary>The unlock chain's recipes, as soon as the greenhouse has given it its data; until then the grill has none.</summary>
    partial void EnsureRecipes()
    {
        if (DataDictionary.Count > 0 || unlocksController?.RecipeDataCollection is not { Data.Count: > 0 } recipes) return;
        var chain = unlocksController;
        SetRecipes(recipes, () => chain.UnlockedRecipes);
    }

    partial void ListenToUnlocks(bool _isOn)
    {
        isListening = _isOn;
        if (unlocksController is null) return;
        unlocksController.NewRecipesUnlocked -= OnNewRecipesUnlocked;
        if (_isOn) unlocksController.NewRecipesUnlocked += OnNewRecipesUnlocked;
    }
}
