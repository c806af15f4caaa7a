/*
 * Builds the scene tree for the bee egg and wires its parts into the components that run it. The
 * stand, the pivot, the price tag and the touch box hang directly on the root; the egg hangs on
 * the pivot and carries its picture, ribbon and shadow, so moving the egg moves all three. Build
 * makes the pieces first, because the item component needs references to them, then adds the item,
 * the bounce controller and the unlock controller to that same root and returns the last.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the bee egg on its stand, ribbon and price tag, standing on its own origin, with the hops that take it to the car.</summary>
public static class MallEggTemplate
{
    public const string ART = "mall/eggs/bee-egg";

    /// <summary>Coins for the egg when the bee's own record names no price.</summary>
    public const int DEFAULT_PRICE = 300;

    private const float EGG_HEIGHT = 1.45f;
    private const float CUSHION_Y = 1.3f;
    private const float RIBBON_SCALE = 1.05f;
    /// <summary>
    /// Higher orders draw in front: stand 0, shadow 1 (one below the egg), egg 2, ribbon 3, tag 4
    /// and price text 5, so a new piece must fit into this run.
    /// </summary>
    private const int STAND_ORDER = 0;
    private const int EGG_ORDER = 2;
    private const int RIBBON_ORDER = 3;
    private const int TAG_ORDER = 4;

    private static readonly Vector2 tagPlace = new(1.25f, 2.55f);

    public static MallEggItemUnlockController Build(SceneObject _parent, ContentBundle _content)
    {
        var root = _parent.AddChild("BeeEggDisplay");
        var stand = root.AddPiece("Stand", _content.Sprite($"{ART}#stand"), STAND_ORDER);
        var pivot = root.AddChild("Pivot", 0, CUSHION_Y);
        var egg = pivot.AddChild("Egg");
        var picture = CreaturePortraits.Egg(AnimalTypes.Bee);
        // One scale for both axes makes the picture EGG_HEIGHT tall whatever its own size: a
        // picture 2.9 units high gets 1.45 / 2.9 = 0.5.
        float fit = EGG_HEIGHT / picture.Size.Y;
        // The sprite is shifted back by its scaled centre, so the picture's middle lies on the
        // graphic's origin wherever the art has its pivot.
        var middle = picture.Bounds.Center * fit;
        // Raised by half the height, the egg's lower edge meets the egg's own origin on the
        // cushion, so it spans from 1.3 to 2.75 above the root.
        var graphic = egg.AddChild("Picture", 0, EGG_HEIGHT / 2);
        var sprite = graphic.AddSprite("Sprite", picture, -middle.X, -middle.Y, EGG_ORDER);
        sprite.Transform.LocalScale = new Vector3(fit);
        // The ribbon falls and shrinks from its own origin; the holder gives its size on the egg.
        var holder = graphic.AddChild("RibbonHolder");
        holder.Transform.LocalScale = new Vector3(RIBBON_SCALE);
        var ribbon = holder.AddSprite("Ribbon", _content.Sprite($"{ART}#ribbon"), 0, 0, RIBBON_ORDER);
        var shadow = egg.AddSprite("Shadow", _content.Sprite("toys/mermaid-shell/shell#shadow"), 0, 0, EGG_ORDER - 1);
        shadow.Transform.LocalScale = new Vector3(0.3f);

        var tag = root.AddChild("PriceLabel", tagPlace.X, tagPlace.Y);
        tag.Add(new SpriteRenderer { Sprite = _content.Sprite($"{ART}#tag"), SortingOrder = TAG_ORDER });
        var price = new EggPriceTextTemplate(0.4f, UiColors.Ink, Color.White, new Vector2(0.25f, 0), TAG_ORDER + 1).Build(tag);

        var touch = root.AddChild("BeeEgg", 0, 1.2f).Add(new TouchableEvent { cameraMovementAllowed = false });
        touch.Owner.AddTouchBox(2, 2.6f).Touches(touch);

        var item = root.Add(new MallEggItem
        {
            animalType = AnimalTypes.Bee,
            touchEvent = touch,
            mainPivotTransform = pivot.Transform,
            eggItemTransform = egg.Transform,
            bedTransform = stand.Transform,
            eggGraphic = sprite,
            eggShadow = shadow,
            priceLabel = tag,
            priceLabelText = price,
            ribbonGraphic = ribbon,
            rotatePriceLabel = true,
            scaleByZHandler = new ScaleByZHandler { scaleByZ = graphic.Add(new ScaleByZ { ignoreScaleByZ = true }) },
            defaultPrice = DEFAULT_PRICE,
        });

        return root.Add(new MallEggItemUnlockController
        {
            eggItem = item,
            eggBounceToLocationController = root.Add(new EggBounceToLocationController
            {
                bounceCountData = [new(new Vector3(0.4f, 0.2f, 0.4f), IgnoreZ: false), new(new Vector3(0.35f, 0.3f, 0.35f), IgnoreZ: false),
                    new(new Vector3(0.25f, 0.5f, 0.25f), IgnoreZ: false)],
                eggJumpFX = root.AddChild(Effects.Group("EggDust", Effects.Dust())),
                sequenceDuration = 1.5f,
            }),
        });
    }
}
