/*
 * Assembles the bathtub from layered pictures, a slot and entrance, clips and particle emitters,
 * and hands them to a ToyBathtub through frame.Finish. The lists are matched by index: ToyBathtub
 * uses one number for a shower clip and its emitter, and the tap number for a foam clip, so
 * activeAnims and showerParticles need equal lengths and foamAnims needs entries up to 5. The
 * Shower, Bubbles and Puff helpers adapt ready-made effects to the tub.
 */
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Bathtub;

/// <summary>Builds the claw-footed bathtub with its curly shower and a rubber duck that watches the foam rise.</summary>
public static class BathtubTemplate
{
    private const string ART = "toys/bathtub/bathtub";
    /// <summary>
    /// Shared by the seat and the shower emitters, so that the bather stays under the drops if it
    /// changes.
    /// </summary>
    private const float SHOWER_X = 0.3f;
    private const float SHOWER_Y = 3.3f;
    private const float RIM_Y = 1.2f;

    private static readonly Color water = Color.Hex("#8fcfff");

    [ToyTemplate("Bath")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Bath", 3.6f, 3.6f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "pole", "inside", "water");
        pieces.AddHidden(frame.Back, "drip");

        // The water falls behind the bather, so that its face stays in view under the full shower.
        foreach (string stream in new[] { "stream1", "stream2", "stream3" }) pieces.AddHidden(frame.Back, stream);
        pieces.Add(frame.Front, "tub");
        foreach (string layer in new[] { "foam1", "foam2", "foam3", "foam4", "foam5" }) pieces.AddHidden(frame.Front, layer);
        var duck = pieces.Add(frame.Front, "duck");
        // Eyes and glee are children of the duck, so they follow it when it moves.
        pieces.Add(duck, "duckEyes");
        pieces.AddHidden(duck, "duckGlee");
        pieces.Add(frame.Front, "head");

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, SHOWER_X, 0.95f));
        frame.AddEntrance(1.8f);
        frame.AddClips(ART, "Idle");
        var effects = frame.Visual.AddChild("Effects", 0, 0, -0.6f);
        // The bubbles start at a rate of 0, which ToyBathtub raises to 1, 2 and 3 with the shower;
        // the foam has a steady rate of 9 but is played only once the tub is full.
        return frame.Finish(new ToyBathtub
        {
            idleDropAnims = ["DripSlow", "DripFast", "DripDouble"],
            activeAnims = ["Shower1", "Shower2", "Shower3"],
            foamAnims = ["Foam0", "Foam1", "Foam2", "Foam3", "Foam4", "Foam5"],
            showerParticles = [.. Enumerable.Range(1, 3).Select(_level => effects.AddParticles("Shower", Shower(_level), SHOWER_X, SHOWER_Y))],
            bubbleParticles = effects.AddParticles("Bubbles", Bubbles(1.6f, 0), SHOWER_X, RIM_Y),
            foamParticles = [effects.AddParticles("Foam", Bubbles(3, 9), 0, RIM_Y + 0.2f)],
            splashParticles =
            [
                effects.AddParticles("SplashLeft", Effects.Splash(water), -1.1f, RIM_Y),
                effects.AddParticles("SplashRight", Effects.Splash(water), 1.3f, RIM_Y),
            ],
            clothesBodyParticles = Puff(effects, "ClothesOff", Effects.Poof(), Effects.Stars(8)),
            makeupRemovalParticles = Puff(effects, "PaintOff", Effects.Sparkle(16), Effects.Splash(water, 10)),
            shouldDisableCollideableWhileInUse = false,
            timeInToy = 8,
        });
    }

    // Each level of the shower is a wider, denser fall of drops.
    private static ParticleEmitter Shower(int _level)
    {
        var drops = Effects.Splash(water);
        // Without the splash's bursts, the drops come from the looping rate alone. Level 1 has a
        // rate of 6, an arc of 14 and a width of 0.2; level 3 has 18, 26 and 0.6.
        drops.Bursts = [];
        drops.Loop = true;
        drops.Rate = 6 * _level;
        drops.Size = (0.1f, 0.2f);
        drops.Direction = -90;
        drops.Arc = 8 + 6 * _level;
        drops.Speed = (3, 5);
        drops.Gravity = 8;
        drops.Lifetime = (0.35f, 0.45f);
        drops.Shape = EmitterShape.Box(0.2f * _level, 0.05f);
        return drops;
    }

    private static ParticleEmitter Bubbles(float _width, float _rate)
    {
        var bubbles = Effects.Bubbles();
        bubbles.Rate = _rate;
        bubbles.Shape = EmitterShape.Box(_width, 0.2f);
        return bubbles;
    }

    private static ParticlesController Puff(SceneObject _parent, string _name, params ParticleEmitter[] _emitters)
    {
        var puff = Effects.Group(_name, _emitters);
        _parent.AddChild(puff.Owner);
        // Needs no position here, because ToyBathtub moves the puff above the bather each time it
        // plays.
        puff.Owner.SetActive(false);
        return puff;
    }
}
