/*
 * Puts together the objects and clip names that ToyWashingMachine works with. Build lays out the
 * cabinet, the basket, the seat and the effects, and hands them over in one initializer; Puff,
 * Dust and SoapBubbles prepare the particles. The lists must agree with each other: three laundry
 * pieces go with three emptying clips, and the order of the working clips is the order of the
 * clips in their sounds.
 */
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.WashingMachine;

/// <summary>Builds the washing machine, a round-eyed cabinet with a porthole, and the laundry basket that comes to it.</summary>
public static class WashingMachineTemplate
{
    private const string ART = "toys/washing-machine/washing-machine";
    private const string BASKET = "toys/washing-machine/basket";
    /// <summary>
    /// Height of the riding place in the cabinet's own coordinates.
    /// </summary>
    private const float TOP = 2.45f;

    [ToyTemplate("WashingMachine")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("WashingMachine", 2.8f, 2.8f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow");
        var cabinet = pieces.Add(frame.Back, "cabinet");
        pieces.Add(cabinet, "panel", "knob", "button");
        var drum = pieces.Add(cabinet, "drum");
        // Children of the drum, so they move with it, and hidden until loading shows them one by
        // one in this order.
        var laundry = new[] { "sock", "shirt", "dress" }.Select(_id => pieces.AddHidden(drum, _id)).ToArray();
        pieces.Add(cabinet, "glass", "door", "eyes");
        pieces.AddHidden(cabinet, "glee");

        // The basket stands on the floor beside the machine, drawn as one thing at its own depth.
        var basketRoot = frame.Visual.AddChild("Basket", 4.2f, 0, -0.05f);
        basketRoot.Add<SortingGroup>();
        var basketPieces = new ToyPieces(_content, BASKET, _firstOrder: 40);
        // A child apart from basketRoot, which carries the animator: hiding the body leaves the
        // animator switched on, ready for the next appearance.
        var basket = basketRoot.AddChild("BasketBody");
        basketPieces.Add(basket, "basketShadow");
        var wicker = basketPieces.Add(basket, "wicker");
        basketPieces.Add(wicker, "pile1", "pile2", "pile3", "rim");

        // The seat is beside the cabinet, at 2.3 to the right on the floor, so a creature loads
        // from there and has to jump to reach the top.
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 2.3f, 0));
        frame.AddEntrance(1.4f, 2.3f);
        frame.AddClips(ART, "Life");
        var effects = frame.Visual.AddChild("Effects", 0, 0, -0.6f);
        return frame.Finish(new ToyWashingMachine
        {
            skeletonAnimationBasket = basketRoot.Add(new ClipAnimator { clips = ClipSet.Load(BASKET) }),
            workingRegularAnims = ["Spin", "Slosh", "Tumble"],
            workingIntenseAnims = ["Rattle", "Gallop"],
            basketEmptyingAnims = ["Empty1", "Empty2", "Empty3"],
            basketRenderer = basket,
            clothes = laundry,
            jumpTarget = cabinet.AddChild("Top", 0, TOP, -0.05f).Transform,
            clothingParticles = Puff(effects, "ClothesOff", Effects.Poof(), Effects.Stars(8)),
            headGearParticles = Puff(effects, "HatOff", Effects.Sparkle(10)),
            laundryParticles = Puff(effects, "Laundry", Effects.Sparkle(14), Effects.Poof()),
            dustParticles = Dust(effects),
            bubbleParticles = SoapBubbles(effects),
            shouldDisableCollideableWhileInUse = false,
        });
    }

    /// <summary>
    /// Gathers the emitters under one owner, so that a single Play sets them all off. The owner
    /// starts switched off, so nothing puffs when the toy is built.
    /// </summary>
    private static ParticlesController Puff(SceneObject _parent, string _name, params ParticleEmitter[] _emitters)
    {
        var puff = Effects.Group(_name, _emitters);
        _parent.AddChild(puff.Owner);
        puff.Owner.SetActive(false);
        return puff;
    }

    // Grey-free dust: soft lilac puffs that the shaking feet kick up, for as long as the drum works hard.
    private static ParticlesController Dust(SceneObject _parent)
    {
        var dust = Effects.Dust();
        // A steady stream in place of bursts: with Loop on, it goes on until StopDust ends it.
        dust.Bursts = [];
        dust.Loop = true;
        dust.Rate = 9;
        dust.Shape = EmitterShape.Box(2.4f, 0.1f);
        var group = Effects.Group("Dust", dust);
        // The group stays switched on after it stops, as the dust may be started several times in
        // one wash.
        group.disableOnComplete = false;
        _parent.AddChild(group.Owner);
        group.Owner.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        return group;
    }

    private static ParticleEmitter SoapBubbles(SceneObject _parent)
    {
        var bubbles = Effects.Bubbles();
        // With no steady rate and no loop, all 14 bubbles come in the one burst, once for each
        // time the door has opened after a wash.
        bubbles.Rate = 0;
        bubbles.Loop = false;
        bubbles.Duration = 2;
        bubbles.Bursts = [new(14)];
        bubbles.Shape = EmitterShape.Circle(0.5f);
        return _parent.AddParticles("SoapBubbles", bubbles, -0.1f, 1.05f);
    }
}
