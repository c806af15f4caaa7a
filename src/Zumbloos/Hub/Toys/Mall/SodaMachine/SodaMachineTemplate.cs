/*
 * Assembles the soda machine toy from code: a frame with a seat, a skeleton view, one hidden
 * flying picture per shelf and a fizz emitter, all handed to a ToySodaMachine. Build only wires
 * these parts together; the machine picks the cans, plays the clips and runs the visit. The drinks
 * table feeds both the drink list and the flying pictures, so the two cover the same kinds. Bone,
 * clip and picture names are the contract with the loaded art.
 */
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Toys;
using Zumbloos.Optimisation;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the mall's soda machine: the sky-blue cabinet with its two shelves of cans, the can that flies out over the creature, and
/// the fizz that goes with it. It sells three drinks for its two shelves, so an emptied shelf always has a new kind to take.
/// </summary>
public static class SodaMachineTemplate
{
    private const string FOLDER = "toys/mall-soda";
    /// <summary>
    /// Shared by the seat and the entrance, so that moving one moves the other.
    /// </summary>
    private const float SEAT_X = 2.1f;

    // A can on the shelf against the same can in a creature's hands.
    private const float SHELF_CAN_SCALE = 1.6f / 0.7f;
    private const float DRINK_FX_DURATION = 4;
    /// <summary>
    /// The vending routine calls BeginRemove itself; its fixed waits once the can has dropped add
    /// up to 5.75 seconds.
    /// </summary>
    private const float STAY = 20;

    /// <summary>
    /// A new row also needs a picture named after its type, such as "flyHeart", and a rig skin for
    /// each shelf, such as "TopHeart"; a skin the rig lacks is skipped when the shelves are
    /// redrawn.
    /// </summary>
    private static readonly (SodaType Type, AdultDrinkSkinType Can, string Fizz)[] DRINKS =
    [
        (SodaType.Heart, AdultDrinkSkinType.SodaCan02, "fizz-heart"),
        (SodaType.Star, AdultDrinkSkinType.SodaCan01, "fizz-star"),
        (SodaType.Rainbow, AdultDrinkSkinType.SodaCan03, "fizz-rainbow"),
    ];

    [ToyTemplate("VendingSodaMachine")]
    public static ToySodaMachine Build(ContentBundle _content)
    {
        var frame = new ToyFrame("VendingSodaMachine", 3.2f, 4.6f);
        var view = frame.Back.AddSkeleton("Machine", Rig.Load($"{FOLDER}/machine"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, SEAT_X, 0.05f));
        frame.AddEntrance(1.4f, SEAT_X);

        Sprite Picture(string _file, string _id) => _content.Sprite($"{FOLDER}/{_file}#{_id}");
        ToySodaMachineSlot Shelf(ToySodaMachineSlotType _type, string _bone)
        {
            var can = frame.Front.AddChild($"Flying{_bone}");
            // In flight the machine pins the bone along the arc and this follower carries the
            // picture with it. The angle is left out because the flight turns the picture itself.
            can.Add(new BoneFollower { followsAngle = false }).Follow(view, _bone);
            var picture = can.Add(new SpriteRenderer { Enabled = false });
            // The machine looks up both a bone and a skeleton slot by this one name, so the rig
            // must use it for both.
            return new ToySodaMachineSlot { type = _type, renderer = new ToySodaMachineAnimReferences { renderer = picture, bone = _bone } };
        }

        var fizz = frame.Front.AddChild(Effects.Group("CanFizz", new ParticleEmitter
        {
            Sprites = [Picture("cans", "fizz-bubble"), Picture("cans", "fizz-bubble"), Picture("cans", "fizz-star")],
            Shape = EmitterShape.Circle(0.35f),
            Bursts = [new Burst(14)],
            Duration = 0.9f,
            Direction = 60,
            Arc = 110,
            Lifetime = (0.5f, 0.9f),
            Speed = (1.5f, 4),
            Drag = 2.5f,
            Gravity = -1.5f,
            Size = (0.12f, 0.3f),
            SortingLayer = SortingLayer.Foreground,
        }).Owner).Get<ParticlesController>()!;
        // Stays inactive until a visit, when the machine moves it to the can's starting point and
        // plays it.
        fizz.Owner.SetActive(false);

        // Clips are looked up by enum name, so the rig's clips must be spelt like the members,
        // GetBottom for instance.
        var clips = view.Player.Clips;
        return frame.Finish(new ToySodaMachine
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            particleController = fizz,
            slots = [Shelf(ToySodaMachineSlotType.Top, "canTop"), Shelf(ToySodaMachineSlotType.Bottom, "canBottom")],
            sodaDrinks =
            [
                .. DRINKS.Select(_drink => new ToySodaMachineDrink
                {
                    type = _drink.Type,
                    skinType = _drink.Can,
                    fxDuration = DRINK_FX_DURATION,
                    effectSettings = new ConsumableItemFxData(
                    [
                        new(ItemEffectType.Icon, [Picture("cans", _drink.Fizz)], new Vector2(0.22f, 0.4f)),
                        new(ItemEffectType.Bubble, [Picture("cans", "fizz-bubble")], new Vector2(0.12f, 0.28f)),
                    ]),
                }),
            ],
            animations =
            [
                .. Enum.GetValues<ToySodaMachineAnimType>().Select(_type => new ToySodaMachineAnimations { type = _type, animation = clips[_type.ToString()] }),
            ],
            flyingCans = DRINKS.ToDictionary(_drink => _drink.Type, _drink => Picture("machine", $"fly{_drink.Type}")),
            shelfCanScale = SHELF_CAN_SCALE,
            timeInToy = STAY,
        });
    }
}
