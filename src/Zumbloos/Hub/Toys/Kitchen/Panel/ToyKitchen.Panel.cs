/*
 * Connects the kitchen's visit to its food panel by supplying the partial methods that the rest of
 * the class calls. The panel is built on the first injection, and until then calls to show, hide
 * or fill it do nothing. Subscriptions are different: the wish is stored in one flag and what is
 * really attached in another, so a request made before the panel exists is carried out once
 * injection tries again.
 */
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Toys.Kitchen.Panel;

namespace Zumbloos.Hub.Toys.Kitchen;

// The food panel's side of a visit: the panel is made with the room's first injection and lives as long as the kitchen.
public sealed partial class ToyKitchen
{
    private KitchenToyUiManager? uiManager;
    private bool wantsPanel;
    private bool isPanelSubscribed;
    private bool wantsExtraDishes;
    private bool areExtraDishesSubscribed;

    public KitchenToyUiManager? UiManager => uiManager;

    partial void InjectPanel(SecondRoomUnlockableItemSettings _room)
    {
        // A later injection keeps the existing panel and only retries the subscriptions below.
        if (uiManager is null)
        {
            uiManager = KitchenPanelTemplate.Build(this);
            uiManager.Owner.Spawn();
            uiManager.InjectReferences(cameraMovement.Camera, _room.UiManager, KitchenPanelTemplate.PanelData);
            uiManager.SetInitialPagePositions();
            FollowAppliances(uiManager);
            uiManager.activityUI.SetActive(false);
            uiManager.overlayUI.SetActive(false);
        }

        SubscribePanelNow();
        SubscribeExtraDishesNow();
    }

    partial void SubscribePanel(bool _isOn)
    {
        wantsPanel = _isOn;
        SubscribePanelNow();
    }

    partial void SubscribeExtraDishes(bool _isOn)
    {
        wantsExtraDishes = _isOn;
        SubscribeExtraDishesNow();
    }

    partial void SetUpPages() => uiManager?.SetUpPages();

    partial void FillPanel(KitchenFoodDataHolder _holder)
    {
        uiManager?.SetFoodTypesData(_holder.FridgeFood);
        uiManager?.SetSpecialFoodData(_holder.CabinetFood);
    }

    partial void ShowPanel(bool _isVisible) => uiManager?.Active(_isVisible);

    partial void ShowCabinetDish(float _delay) => uiManager?.ShowCabinetItem(_delay);

    partial void HideCabinetDish() => uiManager?.HideCabinetItem();

    partial void ShowOvenDish(float _delay) => uiManager?.ShowOvenItem(_delay);

    partial void HideOvenDish() => uiManager?.HideOvenItem();

    /// <summary>
    /// Pins each extra dish's place to the appliance it comes out of. The cabinet dish follows the
    /// left door because that is the one whose opening shows it. Both places must already carry an
    /// anchor, or this throws.
    /// </summary>
    private void FollowAppliances(KitchenToyUiManager _panel)
    {
        Follow(_panel.specialItemOvenParent, kitchenController.oven);
        Follow(_panel.specialItemCabinetParent, kitchenController.cabinetLeft);

        void Follow(UiRect _place, InteractableKitchenPart _part)
        {
            var anchor = _place.Owner.Get<KitchenWorldAnchor>()!;
            anchor.target = _part.touchable.Transform;
            anchor.gameCamera = cameraMovement.Camera;
        }
    }

    /// <summary>An extra dish serves once a visit, so its button goes with it and lets taps through to the appliance again.</summary>
    private void OnOvenDishFed() => uiManager?.HideOvenItem();

    private void OnCabinetDishFed() => uiManager?.HideCabinetItem();

    private void SubscribePanelNow()
    {
        // If the kitchen is enabled before injection, wantsPanel is true but this returns with
        // isPanelSubscribed still false; InjectPanel calls again, the flags differ, and the
        // handler is attached once.
        if (uiManager is null || wantsPanel == isPanelSubscribed) return;

        if (wantsPanel) uiManager.OnDoneClick += OnDoneClick;
        else uiManager.OnDoneClick -= OnDoneClick;
        isPanelSubscribed = wantsPanel;
    }

    private void SubscribeExtraDishesNow()
    {
        // Both dishes must exist before either is attached; otherwise the flag stays as it was and
        // a later call tries again.
        if (uiManager is not { SpecialItemOven: { } oven, SpecialItemCabinet: { } cabinet } || wantsExtraDishes == areExtraDishesSubscribed)
            return;

        if (wantsExtraDishes)
        {
            // Two handlers per dish: one clears the show flag, so reopening the appliance does not
            // bring the dish back, and the other hides it now.
            oven.OnFoodUsed += OnOvenItemUsed;
            cabinet.OnFoodUsed += OnCabinetItemUsed;
            oven.OnFoodUsed += OnOvenDishFed;
            cabinet.OnFoodUsed += OnCabinetDishFed;
        }
        else
        {
            oven.OnFoodUsed -= OnOvenItemUsed;
            cabinet.OnFoodUsed -= OnCabinetItemUsed;
            oven.OnFoodUsed -= OnOvenDishFed;
            cabinet.OnFoodUsed -= OnCabinetDishFed;
        }

        areExtraDishesSubscribed = wantsExtraDishes;
    }
}
