using Zumbloos.Area.Mall;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Hub.Toys.Drums;

/// <summary>Builds the drum kit, with a lion on its big drum.</summary>
public static class DrumsTemplate
{
    private const string ART = "toys/drums/drums";

    // Back to front, with the radius of each one's touch area and the step of the scale that it plays.
    private static readonly (string Piece, float Radius, int Note)[] kit =
    [
        ("cymbalL", 0.55f, 6), ("cymbalR", 0.55f, 7), ("tomL", 0.45f, 3), ("tomR", 0.45f, 4),
        ("floorL", 0.55f, 1), ("floorR", 0.55f, 2), ("bass", 0.75f, 0),
    ];

    [ToyTemplate("Drums")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Drums", 4, 3.2f);
        frame.TouchArea.Transform.LocalPosition = new Vector3(0, 0, -0.4f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "rug", "stool");
        pieces.Add(frame.Front, "stands");
        List<InstrumentNote> notes = [.. kit.Select(_drum => AddNote(pieces.Add(frame.Front, _drum.Piece), _drum.Radius, _drum.Note))];
        pieces.Add(notes[^1].Owner, "eyes");
        pieces.AddHidden(notes[^1].Owner, "roar");

        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 1.22f));
        frame.AddEntrance(1.4f);
        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyDrums
        {
            notes = notes,
            toyPetHandler = frame.Root.Add(new ToyPetHandler { petPositions = [PetPlace(-1.3f), PetPlace(1.3f), PetPlace(0)] }),
            timeInToy = 10,
            enableDynamicTime = true,
            transferAnimalTouch = false,
            shouldDisableCollideableWhileInUse = false,
        });

        Transform PetPlace(float _x) => frame.Root.AddChild("PetPlace", _x, MathHelper.GetYFromZ(-2.6f), -2.6f).Transform;
    }

    private static InstrumentNote AddNote(SceneObject _drum, float _radius, int _note)
    {
        var bounce = _drum.Add(new LerpScale { scaleIncrease = 0.16f, pulsateSpeed = 10 });
        var note = _drum.Add(new InstrumentNote { lerpScale = bounce, soundDataClipId = _note });
        _drum.AddTouchCircle(_radius).Touches(note);
        return note;
    }
}
