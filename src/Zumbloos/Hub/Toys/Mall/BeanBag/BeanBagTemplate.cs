/*
 * Assembles the bean bag from a skeleton, a seat and a particle emitter, and hands them to a
 * ToyBeanBag, which plays the bag's clips and sets off the puffs.
 */
using Zumbloos.Hub.Toys;
using Zumbloos.Optimisation;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the make-up corner's bean bag: the soft coral bag, a seat in its dent, and the fluff that puffs out of it.</summary>
public static class BeanBagTemplate
{
    private const string FOLDER = "toys/mall-bean-bag";
    private const float SEAT_HEIGHT = 0.72f;

    [ToyTemplate("BeanBag")]
    public static ToyBeanBag Build(ContentBundle _content)
    {
        var frame = new ToyFrame("BeanBag", 3, 1.9f);
        var view = frame.Back.AddSkeleton("Bag", Rig.Load($"{FOLDER}/bean-bag"));
        // The seat shares the back layer with the bag, while the puffs go on the front layer and
        // so can pass before a sitter.
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, SEAT_HEIGHT));
        frame.AddEntrance(1.8f);
        var puffs = frame.Front.AddParticles("Puffs", new ParticleEmitter
        {
            Sprites = [_content.Sprite($"{FOLDER}/bean-bag#puff")],
            Duration = 0.3f,
            Bursts = [new Burst(8)],
            Direction = 90,
            Arc = 150,
            Lifetime = (0.5f, 0.9f),
            Speed = (1.2f, 2.6f),
            Size = (0.2f, 0.42f),
            Gravity = 1.2f,
            Drag = 2,
            SortingOrder = 12,
        }, 0, 0.9f);

        // Clips are looked up by name, so the rig has to contain SitDown, GetUp and Click. All
        // three play on the skeleton that is handed over with them.
        var clips = view.Player.Clips;
        return frame.Finish(new ToyBeanBag
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            sitDownAnimation = clips["SitDown"],
            getUpAnimation = clips["GetUp"],
            clickAnimation = clips["Click"],
            particles = puffs,
            allowSleep = true,
            timeInToy = 8,
            enableDynamicTime = true,
            shouldDisableCollideableWhileInUse = false,
        });
    }
}
