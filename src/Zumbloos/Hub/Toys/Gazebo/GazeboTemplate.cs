/*
 * Makes two room items out of one behaviour class: the public builders differ only in flags, art
 * folder, touch size and seat, and Build does the rest.
 */
using Zumbloos.Hub.Toys.Orangery;

namespace Zumbloos.Hub.Toys.Gazebo;

/// <summary>Builds the orchard's gazebo bed, where a creature lounges, and the yoga mat beside it, where one stretches and jumps.</summary>
public static class GazeboTemplate
{
    [ToyTemplate("ToyGazeboBed")]
    public static UnlockableItem BuildBed(ContentBundle _content) =>
        Build(_content, new ToyGazeboBed { loopAnimation = true }, "gazebo-bed", new(4, 4.6f), new(0.2f, 0.62f));

    [ToyTemplate("ToyGazeboMat")]
    public static UnlockableItem BuildMat(ContentBundle _content) =>
        Build(_content, new ToyGazeboBed { containsYogaAnimations = true }, "gazebo-mat", new(3, 2.2f), new(0.1f, 0.02f));

    private static UnlockableItem Build(ContentBundle _content, ToyGazeboBed _toy, string _design, Vector2 _size, Vector2 _seat)
    {
        string path = $"toys/gazebo/{_design}";
        var frame = new ToyFrame(_toy.GetType().Name, _size.X, _size.Y);
        foreach (string piece in _content.PieceIds(path)) frame.Back.AddPiece(piece, _content.Sprite($"{path}#{piece}"));

        // As the first slot added, this becomes the main one, whose occupant the toy treats as its
        // equipped character.
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, _seat.X, _seat.Y));
        frame.AddEntrance(1.2f, _seat.X, 1.6f);
        frame.AddClips(path, PlainToyShow.IDLE);
        // Slots, entrance and clips must be in place by now, because Finish reads them to wire the
        // toy.
        var toy = frame.Finish(_toy);
        frame.Root.Add(new PlainToyShow { toy = toy });
        return toy;
    }
}
