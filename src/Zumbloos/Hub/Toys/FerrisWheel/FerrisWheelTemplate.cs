namespace Zumbloos.Hub.Toys.FerrisWheel;

/// <summary>Builds the Ferris wheel: a rainbow round a smiling sun, with four fruits for gondolas.</summary>
public static class FerrisWheelTemplate
{
    private const string WHEEL = "toys/ferris-wheel/wheel";
    private const string GONDOLA = "toys/ferris-wheel/gondola";
    private const float HUB_HEIGHT = 2.95f;
    private const float RADIUS = 1.95f;

    private static readonly string[] fruits = ["Strawberry", "Orange", "Melon", "Blueberry"];

    [ToyTemplate("FerrisWheel")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var frame = new ToyFrame("FerrisWheel", 6, 5.8f);
        var pieces = new ToyPieces(_content, WHEEL);
        pieces.Add(frame.Back, "base");
        var rotor = frame.Back.AddChild("Rotor", 0, HUB_HEIGHT);
        pieces.Add(rotor, "wheel", "bulbs-a", "bulbs-b");
        var hub = frame.Back.AddChild("Hub", 0, HUB_HEIGHT);
        pieces.Add(hub, "rays");
        pieces.Add(pieces.Add(hub, "sun"), "eyes", "smile", "swirlL", "swirlR", "gasp");

        return frame.Finish(new ToyFerrisWheel
        {
            transformToRotate = rotor.Transform,
            animator = frame.Back.Add(new ClipAnimator { clips = ClipSet.Load(WHEEL), startClip = "Life" }),
            seats = [.. fruits.Select(AddGondola)],
        });

        FerrisWheelSeatBase AddGondola(string _fruit, int _index)
        {
            var place = Maths.Direction(-45 + 360f * _index / fruits.Length) * RADIUS;
            var gondola = ToyFrame.Within(rotor, $"Gondola{_fruit}", 2.2f, 2.4f, place.X, place.Y);
            gondola.TouchArea.Offset = new Vector2(0, 0.2f);
            var parts = new ToyPieces(_content, GONDOLA, new Variables(("fruit", _fruit.ToLowerInvariant())));
            parts.Add(gondola.Back, "bowl");
            parts.Add(parts.Add(gondola.Front, "peel"), "blink");
            gondola.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(gondola.Back, 0, -0.55f));
            gondola.AddEntrance(0.8f);
            gondola.AddClips(GONDOLA, "Life");
            return gondola.Finish(new FerrisWheelSeatBase { timeInToy = 22, enableDynamicTime = true });
        }
    }
}
