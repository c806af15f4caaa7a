using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Hub.Toys.FerrisWheel;

/// <summary>Builds the Ferris wheel: a sun with three teacups on its rays.</summary>
public static class FerrisWheelTemplate
{
    private const string ART = "toys/ferris-wheel/wheel";
    private const float RADIUS = 1.85f;

    [ToyTemplate("FerrisWheel")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("FerrisWheel", 5.6f, 5.6f);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "stand");
        var wheel = new ToyCarrier(frame, "Wheel", 0, 3.15f);
        pieces.Add(wheel.Back, "wheel");

        // The face neither turns with the wheel nor hides the riders.
        var face = frame.Visual.AddChild("Hub", 0, 0, -0.02f).Add<SortingGroup>().Owner;
        pieces.Add(pieces.Add(face, "sun"), "eyes");

        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyFerrisWheel
        {
            transformToRotate = wheel.Pivot,
            seats = [AddGondola("Pink", -90, "pink"), AddGondola("Blue", 30, "sky"), AddGondola("Lilac", 150, "lilac")],
        });

        FerrisWheelSeatBase AddGondola(string _name, float _degrees, string _color)
        {
            var place = Maths.Direction(_degrees) * RADIUS;
            var gondola = ToyFrame.Within(wheel.Pivot.Owner, $"Gondola{_name}", 2.3f, 2.6f, place.X, place.Y);
            var cup = new ToyPieces(_content, ART, new Variables(("cup", _color)));
            cup.Add(gondola.Back, "cup-back");
            cup.Add(gondola.Front, "cup-front");
            gondola.TouchArea.Offset = Vector2.Zero;
            gondola.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(gondola.Back, 0, -0.8f));
            gondola.AddEntrance(1);
            return gondola.Finish(new FerrisWheelSeatBase { timeInToy = 14, enableDynamicTime = true });
        }
    }
}
