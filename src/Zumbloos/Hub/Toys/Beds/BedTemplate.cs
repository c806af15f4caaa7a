/*
 * Turns short descriptions of beds into furniture. Each public method names a design, its size,
 * where the sleeper's seat is and its tilt; Seat builds the frame from the design's sprites and
 * adds slots, clips and a BedShow, and Build gathers the seats under one root with a ToyBed. As
 * multipleHovers is set, each seat keeps a highlight of its own.
 */
namespace Zumbloos.Hub.Toys.Beds;

/// <summary>Builds the beds of the rooms. Each is a picture whose pieces from "blanket" on lie over the sleeper, and its clips.</summary>
public static class BedTemplate
{
    private const string FIRST_FRONT_PIECE = "blanket";

    [ToyTemplate("Bed1")]
    public static ToyBed BuildMoonCradle(ContentBundle _content) =>
        Build("Bed1", Seat(_content, "moon-cradle", new(4, 3), new(0.55f, 0.78f), 24));

    /// <summary>
    /// Two seats share one bed, 1.45 to either side of the middle. The tilts are mirrored, -12 on
    /// the left and 12 on the right, so the two sleepers' heads lean towards each other.
    /// </summary>
    [ToyTemplate("SofaBeds")]
    public static ToyBed BuildSofas(ContentBundle _content) => Build(
        "SofaBeds",
        Seat(_content, "bunny-sofa", new(2.7f, 2.9f), new(-0.15f, 0.55f), -12, _x: -1.45f),
        Seat(_content, "bear-sofa", new(2.7f, 2.9f), new(0.15f, 0.55f), 12, _x: 1.45f));

    [ToyTemplate("PillowBed")]
    public static ToyBed BuildPillowPile(ContentBundle _content) =>
        Build("PillowBed", Seat(_content, "pillow-pile", new(4.2f, 2.8f), new(-0.5f, 1.3f), -55));

    [ToyTemplate("Bed2")]
    public static ToyBed BuildBoat(ContentBundle _content) =>
        Build("Bed2", Seat(_content, "boat", new(4.2f, 3), new(0.1f, 0.85f), 32));

    [ToyTemplate("Bed3")]
    public static ToyBed BuildRacingCar(ContentBundle _content) =>
        Build("Bed3", Seat(_content, "racing-car", new(4.4f, 2.6f), new(0.15f, 0.85f), 34));

    [ToyTemplate("Bed4")]
    public static ToyBed BuildHammock(ContentBundle _content) =>
        Build("Bed4", Seat(_content, "hammock", new(4.4f, 3), new(0.7f, 1.05f), 54));

    [ToyTemplate("Bed5")]
    public static ToyBed BuildFlower(ContentBundle _content) =>
        Build("Bed5", Seat(_content, "flower", new(3.8f, 3.2f), new(-0.25f, 0.85f), -14));

    [ToyTemplate("MushroomBed")]
    public static ToyBed BuildMushroom(ContentBundle _content) =>
        Build("MushroomBed", Seat(_content, "mushroom", new(4.2f, 3.4f), new(0.5f, 0.78f), 48));

    [ToyTemplate("CactusBed")]
    public static ToyBed BuildCactus(ContentBundle _content) =>
        Build("CactusBed", Seat(_content, "cactus", new(4, 3.2f), new(-0.75f, 0.8f), -30));

    [ToyTemplate("BunnyBed")]
    public static ToyBed BuildBunny(ContentBundle _content) =>
        Build("BunnyBed", Seat(_content, "bunny-bed", new(4.2f, 3.2f), new(0.25f, 0.95f), 30));

    /// <summary>The mall's basket for pets, which seats them before any other bed.</summary>
    [ToyTemplate("MallPetBed")]
    public static ToyBed BuildPetBasket(ContentBundle _content)
    {
        var basket = Build("MallPetBed", Seat(_content, "pet-basket", new(3.8f, 2.4f), new(-0.2f, 0.62f), 18));
        // The tag goes on the bed's root, not on its seat, so a search by tag finds the whole
        // basket.
        basket.Owner.Tag = Tags.PET_BED;
        return basket;
    }

    /// <summary>
    /// Takes one or more finished seats, whose order becomes the order of ToyBed.seats.
    /// </summary>
    private static ToyBed Build(string _name, params ToyBedSeat[] _seats)
    {
        var root = new SceneObject(_name);
        foreach (var seat in _seats) root.AddChild(seat.Owner);
        return root.Add(new ToyBed { seats = _seats, multipleHovers = true });
    }

    private static ToyBedSeat Seat(ContentBundle _content, string _design, Vector2 _size, Vector2 _feet, float _tilt, float _x = 0)
    {
        string path = $"toys/beds/{_design}";
        var frame = new ToyFrame(_design, _size.X, _size.Y);
        frame.Root.Transform.LocalPosition = new Vector3(_x, 0, 0);
        var layer = frame.Back;
        foreach (string piece in _content.PieceIds(path))
        {
            // The switch is one-way, so the order of the piece ids matters: "frame", "pillow",
            // "blanket", "trim" puts the first two behind the sleeper and the last two in front.
            // Without a "blanket" all pieces stay behind.
            if (piece == FIRST_FRONT_PIECE) layer = frame.Front;
            layer.AddPiece(piece, _content.Sprite($"{path}#{piece}"));
        }

        var place = ToyFrame.AddSeat(frame.Visual, _feet.X, _feet.Y);
        frame.AddSlot<ZumblooSlot>(place);
        // A pet sits nearer the middle and higher than a creature: for the moon cradle's (0.55,
        // 0.78) its seat is at (0.275, 1.23).
        frame.AddSlot<PetSlot>(ToyFrame.AddSeat(frame.Visual, _feet.X / 2, _feet.Y + 0.45f, "PetSeat"), SlotType.Main);
        frame.AddEntrance(1.2f, _depth: 1.6f);
        frame.AddClips(path, "Idle");

        var seat = frame.Finish(new ToyBedSeat { animalRotWhileSleeping = _tilt, shouldHideHatWhileInUse = true, hideAnimalWings = true });
        // Added once the seat exists, since the show listens to that seat's equip events to switch
        // between the idle and sleeping clips.
        frame.Root.Add(new BedShow { seat = seat });
        return seat;
    }
}
