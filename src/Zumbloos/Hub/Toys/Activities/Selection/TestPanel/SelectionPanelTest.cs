using Zumbloos.Data.Kitchen;
using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.Toys.Activities.Selection.TestPanel;

/// <summary>
/// Shows the activity selection panel on its own, with every dish of the kitchen: the dish picked last stands above the strip,
/// confirm makes it hop, and close hides the panel for a second.
/// </summary>
public sealed class SelectionPanelTest : Component
{
    public const float HIDDEN_TIME = 1;

    public required DishSelectionUIManager panel;
    public required UiImage showcase;

    private KitchenFoodDataHolder? dishes;

    /// <summary>The cabinet's two dishes are shown locked, to show the look of a locked item.</summary>
    public static IReadOnlyDictionary<KitchenFoodType, bool> LockStates(KitchenFoodDataHolder _dishes) =>
        _dishes.FridgeFood.Select(_food => (_food.EdibleType, true))
            .Concat(_dishes.CabinetFood.Select(_food => (_food.EdibleType, false)))
            .ToDictionary();

    protected override void OnEnable()
    {
        panel.SelectionButtonClicked += Show;
        panel.ConfirmButtonClicked += Hop;
        panel.CloseButtonClicked += HideForAWhile;
    }

    protected override void OnStart()
    {
        dishes = KitchenFoodDataHolder.Load();
        panel.ApplySpritesToGraphics(ActivitySelectionPanelTemplate.DefaultSprites);
        panel.SetData([.. dishes.AllFood], LockStates(dishes));
        panel.ToggleUI(true);
        Show(panel.selectionScroll.CurrentlySelectedButtonType);
    }

    protected override void OnDisable()
    {
        panel.SelectionButtonClicked -= Show;
        panel.ConfirmButtonClicked -= Hop;
        panel.CloseButtonClicked -= HideForAWhile;
    }

    private void Show(KitchenFoodType _type)
    {
        if (dishes?.AllFood.FirstOrDefault(_food => _food.EdibleType == _type) is not { } dish) return;

        showcase.Sprite = dish.ItemPrefab;
        Tween.Cancel(showcase);
        showcase.Transform.LocalScale = new Vector3(0.6f);
        Tween.Scale(showcase, 1, 0.4f).Ease(Ease.OutBack);
    }

    private void Hop()
    {
        UiKit.PlayClick();
        Tween.Cancel(showcase);
        showcase.Transform.LocalScale = Vector3.One;
        Tween.MoveAnchoredY(showcase.Rect, 120, 0.2f).Ease(Ease.OutSine).PingPong(1);
    }

    private void HideForAWhile()
    {
        panel.ToggleUI(false);
        panel.ToggleUIWithDelay(true, HIDDEN_TIME);
    }
}
