using Zumbloos.Area.Mall;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Microphone;

/// <summary>Builds the karaoke stage with its three microphones.</summary>
public static class MicrophoneTemplate
{
    private const string FOLDER = "toys/microphone";
    private const string ART = $"{FOLDER}/stage";

    [ToyTemplate("Microphone")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Microphone", 5.8f, 3.6f);
        new ToyPieces(_content, ART).Add(frame.Back, "stage");
        var pets = frame.Root.Add(new ToyPetHandler { petPositions = [PetPlace(-1.6f), PetPlace(1.6f), PetPlace(-2.7f), PetPlace(2.7f)] });

        return frame.Finish(new ToyMicrophone
        {
            seats = [AddSpot("MicrophoneMiddle", 0, "sun"), AddSpot("MicrophoneLeft", -1.85f, "mint"), AddSpot("MicrophoneRight", 1.85f, "sky")],
            toyPetHandler = pets,
            activatableItems =
            [
                AddDiscoBall(frame, _content),
                AddMachine(frame, _content),
                AddLight(frame, _content, -1, "#ffe36e"),
                AddLight(frame, _content, 1, "#7ff0ff"),
                frame.Root.Add(new StagePetDance { toyPetHandler = pets }),
            ],
        });

        Transform PetPlace(float _x) => frame.Root.AddChild("PetPlace", _x, MathHelper.GetYFromZ(-1.6f), -1.6f).Transform;

        ToyMicrophoneSpot AddSpot(string _name, float _x, string _color)
        {
            var spot = ToyFrame.Within(frame.Visual, _name, 1.95f, 3.2f, _x, 0.72f);
            var pieces = new ToyPieces(_content, ART, new Variables(("color", _color)));
            pieces.Add(spot.Back, "mark");
            pieces.Add(spot.Front, "microphone");
            spot.TouchArea.Offset = new Vector2(0, 1);
            spot.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(spot.Back, 0, 0));
            spot.AddEntrance(0.6f);
            return spot.Finish(new ToyMicrophoneSpot { useSing2Anim = _x != 0, timeInToy = 12, enableDynamicTime = true });
        }
    }

    private static ToyMicrophoneDiscoBall AddDiscoBall(ToyFrame _frame, ContentBundle _content)
    {
        var disco = _frame.Back.AddChild("Disco").Add(new SortingGroup { SortingOrder = 1 }).Owner;
        var pieces = new ToyPieces(_content, ART);
        pieces.AddHidden(disco, "spots");
        pieces.Add(pieces.Add(disco, "mirror-ball"), "twinkle");
        pieces.Add(disco, "pelmet");
        return disco.Add(new ToyMicrophoneDiscoBall
        {
            animator = disco.Add(new ClipAnimator { clips = ClipSet.Load($"{FOLDER}/disco-ball") }),
            activeClips = ["Candy", "Lagoon", "Sunset"],
        });
    }

    private static ToyMicrophoneKaraokeMachine AddMachine(ToyFrame _frame, ContentBundle _content)
    {
        var machine = _frame.Front.AddChild("KaraokeMachine");
        var pieces = new ToyPieces(_content, ART);
        var box = pieces.Add(machine, "box");
        pieces.Add(box, "speakerL", "speakerR", "asleep");
        pieces.AddHidden(box, "awake");
        return machine.Add(new ToyMicrophoneKaraokeMachine
        {
            animator = machine.Add(new ClipAnimator { clips = ClipSet.Load($"{FOLDER}/machine"), startClip = "Idle" }),
            activeClips = ["Thump", "Boogie"],
            particles = [AddNotes(-2.9f), AddNotes(2.9f)],
        });

        ParticleEmitter AddNotes(float _x) => _frame.Visual.AddChild("Speaker", _x, 1).AddParticles("Notes", Effects.Notes());
    }

    private static ToyMicrophoneLight AddLight(ToyFrame _frame, ContentBundle _content, int _side, string _color)
    {
        var lamp = _frame.Back.AddChild("Spotlight", _side * 1.75f, 4.02f).Add(new SortingGroup { SortingOrder = 2 }).Owner;
        lamp.Transform.LocalAngle = _side * -20;
        var pieces = new ToyPieces(_content, ART, new Variables(("color", _color)));
        var beam = pieces.AddHidden(lamp, "beam");
        pieces.Add(lamp, "lamp");
        return lamp.Add(new ToyMicrophoneLight { lightObject = beam, rotationObject = lamp.Transform, isRotatingLeft = _side < 0 });
    }
}
