/*
 * Builds the robot vacuum from its sprites and gives it what ToyVacuum needs to drive and collect:
 * a body, a trigger collider and a dust emitter. The seat hangs on the body piece, and that
 * piece's renderer also tells the toy whether it can be seen.
 */
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.Vacuum;

/// <summary>Builds the robot vacuum, with a seat on its lid and a puff of dust behind it.</summary>
public static class VacuumTemplate
{
    private const string ART = "toys/vacuum/vacuum";

    [ToyTemplate("VacuumCleaner")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("VacuumCleaner", 2.2f, 1.3f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow", "brushL", "brushR");
        var body = pieces.Add(frame.Back, "body");
        pieces.Add(body, "face");
        pieces.AddHidden(body, "lids");
        pieces.Add(body, "light", "antenna");

        frame.AddRiderSlots(ToyFrame.AddSeat(body, 0, 0.3f));
        frame.AddClips(ART, "Working");

        var root = frame.Root;
        // ToyVacuum moves this body by writing its position, so forces, gravity and turning must
        // not act on it.
        var rb = root.Add(new Body { IsKinematic = true, UsesGravity = false, Frozen = Axes.Turning });
        var collider = root.AddBoxCollider(new Vector3(1.8f, 1.4f, 1.2f), new Vector3(0, 0.5f, 0));
        // As a trigger it reports dirt and trash through OnTriggerEnter instead of bumping into
        // them.
        collider.IsTrigger = true;
        var dust = frame.Back.AddParticles("Dust", new ParticleEmitter
        {
            Sprites = [_content.Sprite($"{ART}#puff")],
            Loop = true,
            WorldSpace = true,

            // Out from under its skirt at both sides, over the floor before it.
            Shape = EmitterShape.Box(1.8f, 0.1f),
            Direction = 90,
            Arc = 150,
            Lifetime = (0.5f, 0.9f),
            Speed = (0.3f, 0.8f),
            Size = (0.2f, 0.4f),
            Drag = 1,
            SortingOrder = 20,
        }, 0, 0.08f);

        // One collider serves both as the toy's own and as the one that ignores the rider. The
        // dust gets no rate above, because ToyVacuum sets it from the dust intensity.
        return frame.Finish(new ToyVacuum
        {
            rb = rb,
            vacuumCollider = collider,
            toyCollider = collider,
            mRenderer = body.Get<SpriteRenderer>()!,
            dustParticles = dust,
            timeInToy = 12,
        });
    }
}
