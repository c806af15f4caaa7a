/*
 * Turns a design name, a size and a seat point into a finished greenhouse toy. Each public builder
 * hands these to Build with a fresh toy component, plus a pose for a creature's toy or the pet
 * flag for a pet's. Build stacks the design's pieces into a back and a front layer, then adds the
 * seat, slot, entrance and clips. It finishes the frame and attaches a PlainToyShow, which plays
 * the clips as guests come and go.
 */
using Zumbloos.Animation;

namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>Builds the greenhouse's plain toys. Each is a picture whose pieces from "front" on lie over the guest, and its clips.</summary>
public static class OrangeryToysTemplate
{
    private const string FIRST_FRONT_PIECE = "front";

    // A piece of this name carries the guest: the seat moves with it.
    private const string MOVING_SEAT = "seat";

    [ToyTemplate("ToyTableBlue")]
    public static UnlockableItem BuildTableBlue(ContentBundle _content) =>
        Build(_content, new ToyTableBlue(), "table-blue", new(3.2f, 2.4f), new(1.05f, 0.55f), _clips => _clips.IdleSit.Left);

    /// <summary>
    /// The seat is left of the origin (x = -1.1) and takes the right sitting clip; the blue and
    /// yellow tables pair a positive x with the left one. Change side and clip together.
    /// </summary>
    [ToyTemplate("ToyTablePurple")]
    public static UnlockableItem BuildTablePurple(ContentBundle _content) =>
        Build(_content, new ToyTablePurple(), "table-purple", new(3.4f, 2.4f), new(-1.1f, 0.5f), _clips => _clips.IdleSit.Right);

    [ToyTemplate("ToyTableYellow")]
    public static UnlockableItem BuildTableYellow(ContentBundle _content) =>
        Build(_content, new ToyTableYellow(), "table-yellow", new(3.2f, 3.4f), new(1.1f, 0.6f), _clips => _clips.IdleSit.Left);

    /// <summary>
    /// Pet toys pass no pose, so PlainToyShow.Begin plays the toy's own clip and leaves the guest's
    /// animation alone.
    /// </summary>
    [ToyTemplate("ToyPetBowl")]
    public static UnlockableItem BuildPetBowl(ContentBundle _content) =>
        Build(_content, new ToyPetBowl(), "pet-bowl", new(1.8f, 1), new(0.55f, 0), _forPets: true);

    [ToyTemplate("ToyPetHammock")]
    public static UnlockableItem BuildPetHammock(ContentBundle _content) =>
        Build(_content, new ToyPetHammock(), "pet-hammock", new(2.6f, 1.8f), new(0, -0.85f), _forPets: true);

    [ToyTemplate("ToyPetPicnic")]
    public static UnlockableItem BuildPetPicnic(ContentBundle _content) =>
        Build(_content, new ToyPetPicnic(), "pet-picnic", new(2.6f, 1.2f), new(-0.35f, 0.05f), _forPets: true);

    [ToyTemplate("ToyPetSeesaw")]
    public static UnlockableItem BuildPetSeesaw(ContentBundle _content) =>
        Build(_content, new ToyPetSeesaw(), "pet-seesaw", new(2.8f, 1.2f), new(-0.96f, 0.2f), _forPets: true);

    [ToyTemplate("ToyPoolFountain")]
    public static UnlockableItem BuildPoolFountain(ContentBundle _content) =>
        Build(_content, new ToyPoolFountain(), "pool-fountain", new(3, 2.6f), new(0, 0.32f), _clips => _clips.Happy);

    [ToyTemplate("ToyOrangeryDressUp")]
    public static UnlockableItem BuildDressUp(ContentBundle _content) =>
        Build(_content, new ToyOrangeryDressUp(), "dress-up", new(3, 3.2f), new(0.55f, 0.05f), _clips => _clips.Wave);

    [ToyTemplate("ToyOrangerySwing")]
    public static UnlockableItem BuildSwing(ContentBundle _content) =>
        Build(_content, new ToyOrangerySwing(), "swing", new(2.6f, 3.6f), new(0, -2.35f), _clips => _clips.SwingIdle);

    private static UnlockableItem Build(
        ContentBundle _content, ToyBase _toy, string _design, Vector2 _size, Vector2 _seat,
        Func<CharacterAnimationsData, SpineAni>? _pose = null, bool _forPets = false)
    {
        string path = $"toys/orangery-toys/{_design}";
        // The frame is named after the runtime class, so renaming a toy class changes this name
        // but not its ToyTemplate string.
        var frame = new ToyFrame(_toy.GetType().Name, _size.X, _size.Y);
        var layer = frame.Back;
        SceneObject? carrier = null;
        foreach (string piece in _content.PieceIds(path))
        {
            // The switch comes before the piece is added and is never undone, so piece order
            // matters: "a", "front", "b" puts "a" behind and the other two in front.
            if (piece == FIRST_FRONT_PIECE) layer = frame.Front;
            var added = layer.AddPiece(piece, _content.Sprite($"{path}#{piece}")).Owner;
            if (piece == MOVING_SEAT) carrier = added;
        }

        // Under a moving piece the seat is given from its pivot, otherwise from the toy's origin.
        var seat = ToyFrame.AddSeat(carrier ?? frame.Visual, _seat.X, _seat.Y);
        if (_forPets) frame.AddSlot<PetSlot>(seat, SlotType.Main);
        else frame.AddSlot<ZumblooSlot>(seat);
        frame.AddEntrance(1.2f, _seat.X, 1.6f);
        // PlainToyShow plays "Use" and "Idle" by name, so a design's clips must keep those names.
        frame.AddClips(path, PlainToyShow.IDLE);

        var toy = frame.Finish(_toy);
        // Without a carrier movingSeat stays null and LateUpdate does nothing; with one, the guest
        // copies the seat's position and rotation each frame while equipped.
        frame.Root.Add(new PlainToyShow { toy = toy, pose = _pose, movingSeat = carrier is null ? null : seat });
        return toy;
    }
}
