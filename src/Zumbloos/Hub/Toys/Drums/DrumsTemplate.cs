/*
 * Puts the drum kit together from one art file and hands its notes to a ToyDrums. The rack and the
 * drummer's seat go on the back of the frame and the drums on the front, so the drummer sits
 * between them. AddNote builds each drum as a touchable note with its own sound, picture, tint and
 * bounce, and ToyDrums later listens to the notes in the list.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Hub.Toys.Drums;

/// <summary>Builds the drum kit: a band of five animal drums and two bells, each of which sings out when it is struck.</summary>
public static class DrumsTemplate
{
    private const string ART = "toys/drums/drums";

    [ToyTemplate("Drums")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Drums", 4.4f, 3.5f);
        frame.TouchArea.Transform.LocalPosition = new Vector3(0, 0, -0.5f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "rack");
        pieces.Add(frame.Front, "legs");

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 1.42f));
        frame.AddEntrance(1.4f);
        return frame.Finish(new ToyDrums
        {
            notes =
            [
                AddNote("BlueBell", "bell", "sky", _step: 6, -1.72f, 2.85f, 0.55f),
                AddNote("GoldBell", "bell", "sun", _step: 7, 1.72f, 2.85f, 0.55f),
                AddNote("ChickDrum", "chick", "#ffe27a", _step: 3, -1.08f, 1.6f, 0.55f),
                AddNote("FrogDrum", "frog", "leaf", _step: 5, 1.08f, 1.6f, 0.55f),
                AddNote("PigDrum", "pig", "pink", _step: 1, -1.62f, 0.55f, 0.62f),
                AddNote("MouseDrum", "mouse", "lilac", _step: 2, 1.62f, 0.55f, 0.62f),
                AddNote("LionDrum", "lion", "#ffd98a", _step: 0, 0, 0.8f, 0.8f),
            ],
            toyPetHandler = frame.AddPetPlaces(new(-1.4f, -3), new(1.4f, -3), new(0, -3.5f)),
            timeInToy = 10,
            enableDynamicTime = true,
            transferAnimalTouch = false,
            shouldDisableCollideableWhileInUse = false,
        });

        // The step does two jobs: it picks the sound in the DrumNotes set, and it sets the drawing
        // order. Positions name the middle of the drum's face.
        InstrumentNote AddNote(string _name, string _picture, string _colour, int _step, float _x, float _y, float _radius)
        {
            // The puff rises from the top edge, which keeps it off the face.
            float top = _radius * 0.9f;
            // The body goes back down by the same amount, so the face stays at _y. For the lion,
            // 0.8 * 0.9 = 0.72 puts the drum's own point at 1.52 and its body at 0.8.
            var drum = frame.Front.AddChild(_name, _x, _y + top);
            var body = drum.AddChild("body", 0, -top);
            // Lower steps are drawn in front, ten orders apart to leave room for a drum's pieces:
            // the lion at step 0 starts at 81, the gold bell at step 7 at 11.
            var parts = new ToyPieces(_content, ART, new Variables(("tint", _colour)), _firstOrder: 1 + 10 * (8 - _step));
            parts.Add(body, _picture, "calm");
            parts.AddHidden(body, "singing");
            drum.Add(new ClipAnimator { clips = ClipSet.Load(ART), startClip = "Life" });

            var bounce = drum.Add(new LerpScale { scaleIncrease = 0.15f, pulsateSpeed = 10 });
            var note = drum.Add(new InstrumentNote { soundDataClipId = _step, lerpScale = bounce });
            drum.AddTouchCircle(_radius, 0, -top).Touches(note);
            return note;
        }
    }
}
