using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.FerrisWheel;

/// <summary>Builds the Ferris wheel: a rainbow round a smiling sun, with four fruits for gondolas.</summary>
public static class FerrisWheelTemplate
{
    private const string WHEEL = "toys/ferris-wheel/wheel";
    private const string GONDOLA = "toys/ferris-wheel/gondola";
    private const float HUB_HEIGHT = 2.95f;
    private const float RADIUS = 1.95f;

    // The rim and the sun are drawn a little smaller than their pictures, so that the gondolas hang from the rim's edge and nothing
    // of the wheel rises above a gondola at the top of its turn: under the buttons along the screen's top.
    private const float WHEEL_SCALE = 0.88f;

    [ToyTemplate("FerrisWheel")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("FerrisWheel", 6, 5.8f);
        var pieces = new ToyPieces(_content, WHEEL);
        pieces.Add(frame.Back, "base");
        var rotor = frame.Visual.AddChild("Rotor", 0, HUB_HEIGHT, -0.01f);
        var rim = rotor.AddChild("Rim").Add<SortingGroup>().Owner;
        rim.Transform.LocalScale = new Vector3(WHEEL_SCALE);
        pieces.Add(rim, "wheel", "bulbs-a", "bulbs-b");
        var hub = frame.Visual.AddChild("Hub", 0, HUB_HEIGHT, -0.02f).Add<SortingGroup>().Owner;
        hub.Transform.LocalScale = new Vector3(WHEEL_SCALE);
        pieces.Add(hub, "rays");
        pieces.Add(pieces.Add(hub, "sun"), "eyes", "smile", "swirlL", "swirlR", "gasp");

        var wheel = frame.Finish(new ToyFerrisWheel
        {
            transformToRotate = rotor.Transform,
            handle = hub.AddChild("WheelHandle", 0, 0, -0.5f).AddTouchCircle(0.75f),
            animator = frame.AddClips(WHEEL, "Life"),
            seats =
            [
                AddGondola("Pink", "strawberry", -135), AddGondola("Orange", "orange", -45),
                AddGondola("Green", "melon", 45), AddGondola("Blue", "blueberry", 135),
            ],
        });

        wheel.handle.Touches(wheel);
        return wheel;

        FerrisWheelSeatBase AddGondola(string _colour, string _fruit, float _degrees)
        {
            var place = Maths.Direction(_degrees) * RADIUS;
            var gondola = ToyFrame.Within(rotor, $"Gondola{_colour}", 2.2f, 2.4f, place.X, place.Y);
            gondola.TouchArea.Offset = new Vector2(0, 0.2f);
            var parts = new ToyPieces(_content, GONDOLA, new Variables(("fruit", _fruit)));
            parts.Add(gondola.Back, "bowl");
            parts.Add(parts.Add(gondola.Front, "peel"), "blink");
            gondola.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(gondola.Back, 0, -0.62f));
            gondola.AddEntrance(0.8f);
            gondola.AddClips(GONDOLA, "Life");
            return gondola.Finish(new FerrisWheelSeatBase { timeInToy = 22, enableDynamicTime = true });
        }
    }
}
