/*
 * Builds the treadmill from its sprites, places the rider's seat and the entrance, and finishes
 * the frame around a ToyTreadmill. The needle and the motor's smoke are made here but driven by
 * that toy, which turns the one with the level and starts the other at level 4.
 */
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Treadmill;

/// <summary>Builds the treadmill, whose rabbit dangles a carrot before the runner.</summary>
public static class TreadmillTemplate
{
    private const string ART = "toys/treadmill/treadmill";

    [ToyTemplate("Treadmill")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Treadmill", 4.2f, 3.2f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "belt", "treads");
        pieces.Add(pieces.Add(frame.Back, "rod"), "carrot");
        pieces.Add(frame.Front, "deck", "rollerL", "rollerR", "post");
        // Kept because ToyTreadmill turns this piece's transform.
        var needle = pieces.Add(frame.Front, "needle");
        pieces.Add(frame.Front, "earL", "earR");
        var rabbit = pieces.Add(frame.Front, "rabbit");
        pieces.Add(rabbit, "eyes");
        pieces.AddHidden(rabbit, "dazed");

        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Back, -0.6f, 0.72f));
        frame.AddEntrance(1.6f, -0.6f);
        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyTreadmill
        {
            animList = new AnimationListTreadmill("Idle", "RunNormal", "RunCrazy", "Breakdown"),
            needle = needle.Transform,
            smoke = frame.Visual.AddChild("Motor", 0, 0.35f, -0.5f).AddParticles("Smoke", Smoke()),
            timeInToy = 6,
            shouldDisableCollideableWhileInUse = false,
        });
    }

    private static ParticleEmitter Smoke()
    {
        // Turns the ready-made puff into a steady stream: no bursts, but a loop at 22 particles a
        // second, which lasts until the emitter is stopped.
        var smoke = Effects.Poof();
        smoke.Bursts = [];
        smoke.Loop = true;
        smoke.Rate = 22;
        smoke.Speed = (1, 2.5f);
        smoke.Size = (0.4f, 0.9f);
        smoke.Shape = EmitterShape.Box(3.4f, 0.3f);
        smoke.Gravity = -9;
        return smoke;
    }
}
