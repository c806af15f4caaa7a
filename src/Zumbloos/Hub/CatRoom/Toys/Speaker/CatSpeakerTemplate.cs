using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Area.CatRoom;

/// <summary>Builds the boombox, standing on its feet at the origin, with the cat's seat on its lid.</summary>
public static class CatSpeakerTemplate
{
    private const string ART = "catroom/speaker/boombox";
    private const float LID_HEIGHT = 1.84f;

    public static ToyCatSpeaker Build(ContentBundle _content)
    {
        var frame = new ToyFrame(nameof(CatRoomToys.CatSpeaker), 3.1f, 2.4f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "shadow");
        var box = frame.Back.AddChild("box");
        pieces.Add(box, "handle", "antenna", "body", "speakerL", "speakerR", "lights", "glowL", "glowR");
        pieces.Add(box, "eyes", "lids", "glee", "cheeks", "smile", "grin", "noteA", "noteB", "noteC");
        var animator = frame.AddClips(ART, "Idle01");

        var speaker = new ToyCatSpeaker
        {
            toyType = CatRoomToys.CatSpeaker,
            toySnapPosition = CatRoomToyParts.AddSeat(box, 0.1f, LID_HEIGHT),
            zumblyTarget = CatRoomToyParts.AddVisitorSpot(frame, -2.4f, -0.7f),
            skeletonAnimation = animator,
            idleAnimations = ["Idle01", "Idle02"],
            playAnimations = ["Play01", "Play02", "Play03"],
            showAnimation = "Show",
            hideAnimation = "Hide",

            // Taps on the speaker extend the party, so its touch area stays on while the cat dances.
            shouldDisableCollideableWhileInUse = false,
            canRemoveAnimalManually = true,
        };
        return CatRoomToyParts.Finish(frame, speaker, CatRoomToyParts.AddWalkIn(frame, 2.4f));
    }
}
