namespace Zumbloos.Hub.Toys.Easel;

/// <summary>Builds the easel, with the stool at its right.</summary>
public static class EaselTemplate
{
    private const string PATH = "toys/easel/easel";

    [ToyTemplate("Easel")]
    public static ToyEasel Build(ContentBundle _content)
    {
        var frame = new ToyFrame("EaselSeat", 3.8f, 3.4f);
        foreach (string piece in _content.PieceIds(PATH)) frame.Back.AddPiece(piece, _content.Sprite($"{PATH}#{piece}"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 1.25f, 0.72f));
        frame.AddEntrance(1.2f, 1.25f, 1.6f);
        frame.AddClips(PATH, "Idle");

        var root = new SceneObject("Easel");
        root.AddChild(frame.Root);
        var seat = frame.Finish(new ToyEaselSeat
        {
            stool = frame.Back.Find("stool")!.Transform,
            timeInToy = 8,

            // A tap on the sad sitter must end on the seat.
            shouldDisableCollideableWhileInUse = false,
        });
        return root.Add(new ToyEasel { seat = seat });
    }
}
