using Zumbloos.Hub.Toys;
using Zumbloos.Optimisation;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the toy band of the pets' corner: its rug and shell, the ukulele on its stand, and a place for a pet on each bongo.</summary>
public static class RoomDrumsTemplate
{
    private const string FOLDER = "toys/mall-drums";
    private const float PET_DEPTH = -0.25f;

    // Where a pet stands on each bongo's head: its x and the head's height.
    private static readonly Vector2[] BONGO_TOPS = [new(-3.3f, 1.02f), new(-2.25f, 0.84f), new(1.4f, 0.93f), new(2.45f, 1.12f), new(3.5f, 0.84f)];

    [ToyTemplate("RoomDrums")]
    public static ToyRoomDrums Build(ContentBundle _content)
    {
        var frame = new ToyFrame("Drums", 7.6f, 3.2f);
        var view = frame.Back.AddSkeleton("Band", Rig.Load($"{FOLDER}/mall-drums"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 0.05f));
        frame.AddEntrance(1.8f);
        var petPlaces = BONGO_TOPS.Select((_top, _index) => frame.Root.AddChild($"BongoPet{_index}", _top.X, _top.Y, PET_DEPTH).Transform);
        var handler = frame.Root.Add(new ToyPetHandler { petPositions = [.. petPlaces] });

        var clips = view.Player.Clips;
        return frame.Finish(new ToyRoomDrums
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            drumsDefault = clips["DrumsDefault"],
            activeAnimations = [.. Enumerable.Range(0, BONGO_TOPS.Length).Select(_bongo => clips[$"Bongo{_bongo}Hit"])],
            hideAnimation = clips[ToyRoomDrums.ANIM_TRIGGER_HIDE],
            showAnimation = clips[ToyRoomDrums.ANIM_TRIGGER_SHOW],
            petHandler = handler,
            band = frame.Root.AddChild("BandClock"),
            timeInToy = 40,
        });
    }
}
