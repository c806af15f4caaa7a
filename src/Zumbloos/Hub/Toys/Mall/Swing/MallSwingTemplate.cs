using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the pets' corner's swing: its frame, the seat that bobs on two coiled ropes, and one seat point for a creature and one
/// for a pet. The room puts it beside the pets' basket.
/// </summary>
public static class MallSwingTemplate
{
    public const string ART = "toys/mall-swing/swing";
    public const string SOUND = "MallSwingLoop";
    public const float SEAT_REST_HEIGHT = 0.9f;
    private const float ROPE_TOP = 4.18f;
    private const float ROPE_X = 0.72f;

    public static MallSwing Build(SceneObject _parent, ContentBundle _content)
    {
        var frame = new ToyFrame("MallSwing", 2.8f, 3.4f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "frame");
        var ropes = new[] { -ROPE_X, ROPE_X }.Select(_x =>
        {
            var rope = pieces.Add(frame.Back, "rope");
            rope.Transform.LocalPosition = new Vector3(_x, ROPE_TOP, 0.01f);
            return rope.Transform;
        }).ToList();

        var swing = frame.Back.AddChild("Seat", 0, SEAT_REST_HEIGHT);
        pieces.Add(swing, "seat");
        var seat = ToyFrame.AddSeat(swing, 0, -0.05f);
        var petSeat = ToyFrame.AddSeat(swing, 0.1f, -0.02f, "PetSeat");
        frame.AddSlot<ZumblooSlot>(seat, SlotType.Main);
        frame.AddSlot<PetSlot>(petSeat, SlotType.Main);
        frame.AddEntrance(1.4f);

        var swingToy = frame.Finish(new MallSwing
        {
            swing = swing.Transform,
            ropes = ropes,
            swingSound = SoundLibrary.Clip(SOUND),
            scaleInOnUnlock = false,
            timeInToy = 10,
            enableDynamicTime = true,
            shouldDisableCollideableWhileInUse = false,
        });
        _parent.AddChild(frame.Root);
        return swingToy;
    }
}
