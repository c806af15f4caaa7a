/*
 * Lays out the care panel under the HUD and hands its parts to the manager that runs it. Build
 * makes the empty slots first, then one drag hint, then the items, since each item is given that
 * shared hint as it is created. AddItem gives every item the same object layout and leaves the
 * concrete behaviour to a callback. Items start hidden and without a slot; the returned
 * InteractableItemsManager gives them slots later, and needs InjectReferences before it can check
 * for newborns or animals.
 */
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.CareItems;

/// <summary>Builds the care panel: three slots up the right edge of the screen, and the items that take turns in them.</summary>
public static class CarePanelTemplate
{
    private const float ITEM_SIZE = 250;
    /// <summary>
    /// Distance between slot centres: with items 250 high it leaves a gap of 15, so it has to grow
    /// along with ITEM_SIZE.
    /// </summary>
    private const float SLOT_PITCH = 265;
    private const float INSET = 150;
    /// <summary>
    /// The glove's offset in BuildHint scales with this (21.6 across and 121.5 in height at 270),
    /// so the fingertip stays on the hint's origin at another size.
    /// </summary>
    private const float HAND_SIZE = 270;

    // The hat shows the world it was won in once it is on offer; the flying game's hat pictures are built in.
    private const string FLYING_HAT_PICTURE = "flying-hats/items#Ocean";

    public static InteractableItemsManager Build(UiRect _hud, ContentBundle _content)
    {
        var panel = _hud.AddRect("CarePanel").Stretched();
        Transform[] slots = [AddSlot(0), AddSlot(1), AddSlot(2)];

        var hint = BuildHint();
        var bottle = AddItem(ItemType.MilkBottle, UiColors.Blue, (_scaler, _picture) =>
            new ItemMilkBottle { Type = ItemType.MilkBottle, buttonScaler = _scaler, picture = _picture, hint = hint });
        var food = AddItem(ItemType.FoodBox, UiColors.Orange, (_scaler, _picture) =>
            new ItemFoodBox { Type = ItemType.FoodBox, buttonScaler = _scaler, picture = _picture, hint = hint });
        var cake = AddItem(ItemType.BirthdayCake, UiColors.Lilac, (_scaler, _picture) =>
            new ItemBirthdayCake { Type = ItemType.BirthdayCake, buttonScaler = _scaler, picture = _picture, hint = hint });
        var hat = AddItem(ItemType.FlyingHat, UiColors.Blue, (_scaler, _picture) =>
            new ItemFlyingHat { Type = ItemType.FlyingHat, buttonScaler = _scaler, picture = _picture, hint = hint }, FLYING_HAT_PICTURE);
        var cupcake = AddItem(ItemType.MallConsumableCupcake, UiColors.Pink, (_scaler, _picture) => new ItemMallConsumable
        {
            Type = ItemType.MallConsumableCupcake,
            buttonScaler = _scaler,
            picture = _picture,
            hint = hint,
            foodType = AdultFoodTypes.Cupcake,
        });
        var soda = AddItem(ItemType.MallConsumableSoda, UiColors.Blue, (_scaler, _picture) => new ItemMallConsumable
        {
            Type = ItemType.MallConsumableSoda,
            buttonScaler = _scaler,
            picture = _picture,
            hint = hint,
            foodType = AdultFoodTypes.Soda,
        });
        // The hint was added before the items because they take it in their initializers, so it
        // has to be moved behind them here.
        hint.Owner.SiblingIndex = int.MaxValue;
        // The order of this list is the priority for slots: with bottle, food, cake and hat all
        // active, the hat is the one switched off. A type missing from the list cannot be shown,
        // as TryGetItem finds nothing for it.
        return panel.Owner.Add(new InteractableItemsManager { itemBehaviours = [bottle, food, cake, hat, cupcake, soda], uiSlots = slots });

        // Last among the panel's children, so that it is drawn over every item; it takes no touches.
        DragHint BuildHint()
        {
            var root = panel.AddRect("DragHint").Hidden();
            var ghost = root.AddImage("Ghost").Sized(ITEM_SIZE);
            ghost.PreserveAspect = true;

            // The glove's fingertip is up and a little left of its middle.
            var hand = root.AddIcon(UiIcon.Hand, HAND_SIZE).At(HAND_SIZE * 0.08f, -HAND_SIZE * 0.45f);
            return root.Owner.Add(new DragHint { hand = hand, ghost = ghost });
        }

        // Slot 0 is the lowest; the slots stand 150, 415 and 680 above the bottom edge.
        Transform AddSlot(int _index) =>
            panel.AddRect($"Slot{_index}").Anchored(Anchor.BottomRight, -INSET, INSET + _index * SLOT_PITCH).Transform;

        ItemBehaviour AddItem(ItemType _type, Color _color, Func<UIAnimatedButton, UiImage, ItemBehaviour> _create, string? _picture = null)
        {
            var root = panel.AddImage($"{_type}").Sized(ITEM_SIZE, ITEM_SIZE).Tinted(Color.Clear).Blocking().Hidden();
            var look = _picture is null ? _content.Sprite($"rooms/care-items#{_type}", new Variables(("dish", _color.ToHex()))) : ContentBundle.BuiltIn.Sprite(_picture);
            var picture = root.AddImage("Picture", look);
            picture.Sized(ITEM_SIZE, ITEM_SIZE);

            // The button is added to the root before the callback runs, so the item has its scaler
            // and picture from the start.
            var item = root.Owner.Add(_create(root.Owner.Add(new UIAnimatedButton()), picture));
            root.Owner.Add(new Collideable { touchable = item });
            return item;
        }
    }
}
