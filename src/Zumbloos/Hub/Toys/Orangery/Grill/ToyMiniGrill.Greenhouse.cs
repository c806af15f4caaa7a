using Zumbloos.Area.Orangery;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

// The greenhouse's share of a grill's set-up: its unlock chain and recipes, its thought bubble and the panel's pictures.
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
        SetRecipes(unlocksController.RecipeDataCollection, () => unlocksController.UnlockedRecipes);
        ApplySpritesToUIGraphics(orangery.GrillUiSpritesData);
        var bubble = orangery.GrillBubbleHolder;
        SetMindBubble(bubble.Template, bubble.Position, bubble.Scale);
    }

    partial void ListenToUnlocks(bool _isOn)
    {
        isListening = _isOn;
        if (unlocksController is null) return;
        unlocksController.NewRecipesUnlocked -= OnNewRecipesUnlocked;
        if (_isOn) unlocksController.NewRecipesUnlocked += OnNewRecipesUnlocked;
    }
}
