/*
 * Assembles the plane's picture, seat, entrance and clips on one frame, then hands the frame to
 * Finish with the ToyPlane that runs it. The seat and both note emitters hang on the same carrier
 * as the hull, so whatever moves the carrier moves rider and music along with it.
 */
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Plane;

/// <summary>Builds the little red plane.</summary>
public static class PlaneTemplate
{
    private const string ART = "toys/plane/plane";

    [ToyTemplate("Plane")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Plane", 4.4f, 2.8f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow");
        var plane = new ToyCarrier(frame, "plane", 0, 1.2f);
        pieces.Add(plane.Back, "streamer", "cockpit");
        pieces.Add(plane.Front, "wheels", "hull", "eye", "wing");
        pieces.AddHidden(plane.Front, "blur");
        pieces.Add(plane.Front, "propeller", "nose");

        frame.AddRiderSlots(ToyFrame.AddSeat(plane.Back, -0.25f, 1.32f));
        frame.AddEntrance(1.6f);
        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyPlane
        {
            fxNotes = [AddNotes(plane, -2.1f, 0.6f), AddNotes(plane, 1.6f, 0.9f)],
            shouldDisableCollideableWhileInUse = false,
        });
    }

    private static ParticleEmitter AddNotes(ToyCarrier _plane, float _x, float _y)
    {
        // The emitter rides on the plane's pivot, but its particles live in world space, so notes
        // already let out stay behind as a trail.
        var notes = _plane.Pivot.Owner.AddChild("Exhaust", _x, _y).AddParticles("Notes", Effects.Notes());
        notes.WorldSpace = true;
        return notes;
    }
}
