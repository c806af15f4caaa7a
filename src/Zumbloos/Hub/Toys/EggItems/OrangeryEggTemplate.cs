/*
 * Assembles the egg as a small tree: an inactive root holds a pivot, the pivot holds the egg, and
 * the egg carries its picture and shadow. The item and the bounce controller are added to the root
 * first, then handed to the unlock controller that is returned. The root stays inactive until that
 * controller plays its unlock sequence.
 */
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>Builds the egg that the frog's reward sends out of the greenhouse, hidden until then, over the frog's basket.</summary>
public static class OrangeryEggTemplate
{
    private const float EGG_HEIGHT = 1.1f;
    private const int EGG_ORDER = 40;

    public static OrangeryEggItemUnlockController Build(SceneObject _room, Vector3 _place)
    {
        var root = _room.AddChild(new SceneObject("OrangeryEgg") { IsActive = false }.At(_place));
        var pivot = root.AddChild("Pivot");
        var egg = pivot.AddChild("Egg");
        var picture = CreaturePortraits.Egg(AnimalTypes.Liana);
        // Scales the picture to a height of 1.1 whatever its own size: one 2.2 high gets 0.5.
        float fit = EGG_HEIGHT / picture.Size.Y;
        var middle = picture.Bounds.Center * fit;
        // Shifting by the scaled centre puts the picture's middle at half the egg's height, so its
        // lower edge rests on the egg's origin.
        var sprite = egg.AddChild("Picture", 0, EGG_HEIGHT / 2).AddSprite("Sprite", picture, -middle.X, -middle.Y, EGG_ORDER);
        sprite.Transform.LocalScale = new Vector3(fit);
        // One order below the picture, so the shadow is drawn behind it.
        var shadow = egg.AddSprite("Shadow", ContentBundle.BuiltIn.Sprite("toys/gifts/box#shadow"), 0, 0, EGG_ORDER - 1);
        shadow.Transform.LocalScale = new Vector3(0.35f);
        var label = root.AddChild(new SceneObject("PriceLabel") { IsActive = false });

        return root.Add(new OrangeryEggItemUnlockController
        {
            eggItem = root.Add(new OrangeryEggItem
            {
                animalType = AnimalTypes.Liana,
                mainPivotTransform = pivot.Transform,
                eggItemTransform = egg.Transform,
                eggGraphic = sprite,
                eggShadow = shadow,
                hasPriceTag = false,
                priceLabel = label,
            }),
            eggBounceToLocationController = root.Add(new EggBounceToLocationController
            {
                bounceCountData = [new(new Vector3(0.45f, 1, 0)), new(Vector3.UnitX * 0.35f), new(new Vector3(0.2f), IgnoreY: true)],
                eggJumpFX = root.AddChild(Effects.Group("EggDust", Effects.Dust())),
                sequenceDuration = 1.5f,
            }),
        });
    }
}
