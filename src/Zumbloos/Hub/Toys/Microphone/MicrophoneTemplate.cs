/*
 * Builds the whole stage as one ToyMicrophone with three seats and a list of show items: the disco
 * ball, the music box, two lamps and the pets' dance. Each helper adds one part to a layer of the
 * frame and returns its component for those lists. The ToyMicrophone later activates and
 * deactivates the items together, so a new effect joins the show by being added to the list.
 */
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Microphone;

/// <summary>Builds the karaoke stage: three microphones on top of a big, sleepy music box.</summary>
public static class MicrophoneTemplate
{
    private const string MACHINE = "toys/microphone/machine";
    private const string DISCO_BALL = "toys/microphone/disco-ball";
    private const string LAMP = "toys/microphone/lamp";
    private const string STAND = "toys/microphone/stand";
    /// <summary>
    /// Serves as the frame's height, as the level the singers stand on and in the offset of their
    /// touch areas, so the three move together.
    /// </summary>
    private const float STAGE_HEIGHT = 1.22f;

    /// <summary>
    /// The lamps' hinges, low enough over the singers that neither lamp reaches the buttons across the screen's top, wherever a
    /// laptop's view of the trophy corner puts the stage's end.
    /// </summary>
    private const float LAMP_HEIGHT = 4.2f;

    [ToyTemplate("Microphone")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Microphone", 6, STAGE_HEIGHT);
        // The places mirror each other about the stage's middle. The same handler goes to the
        // dance and to the stage: the stage sends for the pets and returns them, and the dance
        // makes those present jump.
        var pets = frame.AddPetPlaces(new(-1.4f, -2.2f), new(1.4f, -2.2f), new(-2.75f, -1.7f), new(2.75f, -1.7f));
        return frame.Finish(new ToyMicrophone
        {
            activatableItems =
            [
                AddDiscoBall(frame, _content),
                AddMachine(frame, _content),
                AddLight(frame, _content, -1, "sun"),
                AddLight(frame, _content, 1, "#8ff0ff"),
                frame.Root.Add(new StagePetDance { toyPetHandler = pets }),
            ],
            seats =
            [
                AddSpot(frame, _content, "MicrophoneLeft", -1.75f, "mint"),
                AddSpot(frame, _content, "MicrophoneMiddle", 0, "sun"),
                AddSpot(frame, _content, "MicrophoneRight", 1.75f, "pink"),
            ],
            toyPetHandler = pets,
        });
    }

    private static ToyMicrophoneDiscoBall AddDiscoBall(ToyFrame _frame, ContentBundle _content)
    {
        var disco = _frame.Back.AddChild("DiscoBall");
        var pieces = new ToyPieces(_content, DISCO_BALL, _firstOrder: -20);
        pieces.Add(disco, "dusk", "specks", "glints", "cord");
        // The inner call returns the ball, which becomes the parent of the remaining pieces, so
        // they move along with it.
        pieces.Add(pieces.Add(disco, "ball"), "rays", "mirrors", "flash", "awake", "asleep");
        var animator = disco.Add(new ClipAnimator { clips = ClipSet.Load(DISCO_BALL), startClip = "Hidden" });
        return disco.Add(new ToyMicrophoneDiscoBall { animator = animator, activeClips = ["Candy", "Lagoon", "Rainbow"] });
    }

    private static ToyMicrophoneKaraokeMachine AddMachine(ToyFrame _frame, ContentBundle _content)
    {
        var machine = _frame.Back.AddChild("KaraokeMachine");
        new ToyPieces(_content, MACHINE)
            .Add(machine, "box", "bulbs-a", "bulbs-b", "speakerL", "speakerR", "barsL", "barsR", "lids", "eyes", "smile", "grin");
        return machine.Add(new ToyMicrophoneKaraokeMachine
        {
            animator = machine.Add(new ClipAnimator { clips = ClipSet.Load(MACHINE), startClip = "Idle" }),
            activeClips = ["Bop", "Croon"],
            particles = [AddNotes(-1), AddNotes(1)],
        });

        ParticleEmitter AddNotes(int _side)
        {
            var notes = _frame.Visual.AddChild("Speaker", _side * 2.5f, 0.7f).AddParticles("Notes", Effects.Notes());
            // Gives 65 for the speaker on the right and 115 for the one on the left, mirrored
            // about 90.
            notes.Direction = 90 - _side * 25;
            return notes;
        }
    }

    private static ToyMicrophoneLight AddLight(ToyFrame _frame, ContentBundle _content, int _side, string _beam)
    {
        // The beam's colour is passed to the art as a variable, and may be a name, such as sun, or
        // a hex code.
        var pieces = new ToyPieces(_content, LAMP, new Variables(("beam", _beam)));
        pieces.Add(_frame.Back.AddChild("Mast", _side * 2.84f, LAMP_HEIGHT), "mast");

        // The mount leans inwards, so that the sweep stays on the singers.
        var mount = _frame.Visual.AddChild("Spotlight", _side * 2.84f, LAMP_HEIGHT, -0.4f).Add<SortingGroup>().Owner;
        mount.Transform.LocalAngle = _side * -38;
        var swivel = mount.AddChild("Swivel");
        // Both the beam and the lamp hang from the swivel, the object given to the light for
        // rotation, so they turn as one.
        var beam = pieces.AddHidden(swivel, "beam");
        pieces.Add(swivel, "lamp");
        // The left lamp alone has isRotatingLeft set, which gives the two lamps opposite values.
        return mount.Add(new ToyMicrophoneLight { lightObject = beam, rotationObject = swivel.Transform, isRotatingLeft = _side < 0 });
    }

    private static ToyMicrophoneSpot AddSpot(ToyFrame _frame, ContentBundle _content, string _name, float _x, string _colour)
    {
        var spot = ToyFrame.Within(_frame.Visual, _name, 1.75f, 4, _x, STAGE_HEIGHT);
        // The 2 is half the spot's height of 4. Less the stage's 1.22 it gives 0.78, so the area
        // reaches from the foot of the stage, 1.22 below the singer's feet, to 2.78 above them,
        // and a tap on the box under a microphone counts for that spot.
        spot.TouchArea.Offset = new Vector2(0, 2 - STAGE_HEIGHT);
        var pieces = new ToyPieces(_content, STAND, new Variables(("tint", _colour)));
        pieces.Add(spot.Back, "mat");
        pieces.Add(pieces.Add(spot.Front, "stand"), "microphone");
        spot.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(spot.Back, 0, 0));
        spot.AddEntrance(0.8f);
        spot.AddClips(STAND, "Idle");
        // The middle spot is the one placed at exactly 0, so this comparison picks it out and
        // needs no tolerance.
        return spot.Finish(new ToyMicrophoneSpot { useSing2Anim = _x == 0, timeInToy = 14, enableDynamicTime = true });
    }
}
