using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Optimisation;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the pets' corner's sand castle: the heap that builds up into a castle, its bucket and spade, the sand and the snow that
/// fly at a tap, and the patch of floor on which a creature or a pet knocks it down.
/// </summary>
public static class SandCastleTemplate
{
    private const string FOLDER = "toys/mall-sand-castle";
    private const string ART = $"{FOLDER}/sand-castle";
    private const string WINTER_SKIN = "Winter";

    // The castle's spot reaches forward over the floor to the front, where a creature let go of above it lands, so that one
    // walking up to it or dropped on it knocks it down.
    private const float SPOT_DEPTH = 5.6f;

    // The castle is drawn larger than its picture; the bucket stands beside the bigger heap.
    private const float BUCKET_X = 1.95f;
    private const float BUCKET_SCALE = 1.2f;

    [ToyTemplate("SandCastle")]
    public static SandCastle Build(ContentBundle _content)
    {
        var frame = new ToyFrame("SandCastle", 3.2f, 3);
        var view = frame.Back.AddSkeleton("Castle", Rig.Load(ART));
        var bucket = new ToyPieces(_content, ART).Add(frame.Back, "bucket");
        bucket.Transform.LocalPosition = new Vector3(BUCKET_X, 0, 0);
        bucket.Transform.LocalScale = new Vector3(BUCKET_SCALE);
        var spot = frame.Root.AddBoxCollider(new Vector3(2.6f, 2.5f, SPOT_DEPTH), new Vector3(0, 0.4f, -SPOT_DEPTH / 2));
        spot.IsTrigger = true;

        var clips = view.Player.Clips;
        return frame.Finish(new SandCastle
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            idleAnim = clips["Idle"],
            buildAnim = clips["Build"],
            destroyAnim = clips["Destroy"],
            sandParticles = AddSpray(frame, _content.Sprite($"{ART}#grain"), "Sand", 1.2f),
            snowParticles = AddSpray(frame, _content.Sprite($"{ART}#flake"), "Snow", 0.4f),
            customizableItemData = new CustomizableItemData([new ItemSkinEntry(BackgroundSpriteVariant.winter, WINTER_SKIN, WINTER_SKIN)]),
            objectsToDisableForCustomSkin = [bucket],
        });
    }

    private static ParticleEmitter AddSpray(ToyFrame _frame, Sprite _sprite, string _name, float _gravity) =>
        _frame.Front.AddParticles(_name, new ParticleEmitter
        {
            Sprites = [_sprite],
            Duration = 0.25f,
            Bursts = [new Burst(12)],
            Direction = 90,
            Arc = 140,
            Lifetime = (0.5f, 0.9f),
            Speed = (1.5f, 3.2f),
            Size = (0.08f, 0.18f),
            Gravity = _gravity,
            Drag = 1,
            SortingOrder = 12,
        }, 0, 0.6f);
}
