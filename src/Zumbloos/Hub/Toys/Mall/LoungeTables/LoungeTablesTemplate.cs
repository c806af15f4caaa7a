using Zumbloos.Animation;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the mall's lounge furniture: the entrance's café table with three cushions, the garden's flower table and umbrella
/// table with two each, and the garden's bench bed, whose long part has two cushions and whose bolster end one.
/// </summary>
public static class LoungeTablesTemplate
{
    public const string ART = "toys/mall-lounge-tables/tables";
    public const string CUSHION_RIG = "toys/mall-lounge-tables/cushion";

    /// <summary>The top of a cushion on the floor, where its sitter sits.</summary>
    private const float CUSHION_TOP = 0.46f;

    /// <summary>The bench's seat, on which its cushions lie.</summary>
    private const float BENCH_TOP = 0.58f;

    /// <summary>A cushion behind the table, and the table's top in front of its sitter.</summary>
    private const float BEHIND = 0.35f;

    /// <summary>A creature bringing a cupcake walks to this spot before the cushion, then hops on.</summary>
    private const float APPROACH_DEPTH = -1.3f;

    private const float SEAT_TIME = 20;

    /// <summary>A cushion takes a creature let go of anywhere over it, up to about a creature's height.</summary>
    private const float CUSHION_TOUCH_HEIGHT = 2;

    private sealed record Cushion(string Name, float X, float Y, Direction Facing, string Skin, float Depth = 0);

    [ToyTemplate("LoungeTable")]
    public static UnlockableItem BuildLoungeTable(ContentBundle _content) => Build(_content, "LoungeTable", "table",
        [new("SeatLeft", -1.45f, 0, Direction.Right, "Pink"), new("SeatBack", 0, 0, Direction.Right, "Sky", BEHIND), new("SeatRight", 1.45f, 0, Direction.Left, "Lilac")]);

    [ToyTemplate("LoungeTableGardenFlower")]
    public static UnlockableItem BuildFlowerTable(ContentBundle _content) => Build(_content, "LoungeTableGardenFlower", "tableFlower",
        [new("SeatLeft", -1.45f, 0, Direction.Right, "Sun"), new("SeatRight", 1.45f, 0, Direction.Left, "Pink")]);

    [ToyTemplate("LoungeTableGardenUmbrella")]
    public static UnlockableItem BuildUmbrellaTable(ContentBundle _content) => Build(_content, "LoungeTableGardenUmbrella", "tableUmbrella",
        [new("SeatLeft", -1.45f, 0, Direction.Right, "Mint"), new("SeatRight", 1.45f, 0, Direction.Left, "Sky")], "umbrella");

    [ToyTemplate("BenchBed")]
    public static UnlockableItem BuildBenchBed(ContentBundle _content) => Build(_content, "BenchBed", "bench",
        [new("SeatLeft", -0.95f, BENCH_TOP, Direction.Right, "Pink"), new("SeatRight", 0.75f, BENCH_TOP, Direction.Left, "Sun")]);

    [ToyTemplate("BenchBedRight")]
    public static UnlockableItem BuildBenchBedRight(ContentBundle _content) => Build(_content, "BenchBedRight", "benchRight",
        [new("Seat", -0.3f, BENCH_TOP, Direction.Left, "Lilac")]);

    private static ToyLoungeTable Build(ContentBundle _content, string _name, string _furniture, Cushion[] _cushions, string? _overhead = null)
    {
        var root = new SceneObject(_name) { Tag = Tags.TOY };
        var visual = root.AddChild("Visual");
        visual.Add(new ScaleByZ());
        var pieces = new ToyPieces(_content, ART);
        var furniture = Layer(visual, "Furniture", 0);
        var decoration = pieces.Add(furniture, _furniture);
        if (_overhead is not null) pieces.Add(Layer(visual, "Overhead", -BEHIND), _overhead);

        var rig = Rig.Load(CUSHION_RIG);
        var seats = _cushions.Select(_cushion =>
        {
            var frame = ToyFrame.Within(visual, _cushion.Name, 1.4f, CUSHION_TOUCH_HEIGHT + _cushion.Y, _cushion.X, 0);
            if (_cushion.Depth > 0) frame.Root.Transform.LocalPosition = frame.Root.Transform.LocalPosition with { Z = _cushion.Depth };
            var cushion = frame.Back.AddSkeleton("Cushion", rig, _cushion.Skin);
            cushion.Owner.Transform.LocalPosition = new Vector3(0, _cushion.Y, 0);
            frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, _cushion.Y + CUSHION_TOP));
            frame.AddEntrance(1.2f, _depth: 1.6f);
            var approach = frame.Root.AddChild("EquipPoint", 0, MathHelper.GetYFromZ(APPROACH_DEPTH - _cushion.Depth), APPROACH_DEPTH - _cushion.Depth);
            var clips = cushion.Player.Clips;
            return (Zumbloos.Hub.Toys.Tables.TableSeatBase)frame.Finish(new LoungeTableSeat
            {
                skeletonAnimation = cushion,
                equipPoint = approach.Transform,
                sitDown = clips["SitDown"],
                standUp = clips["StandUp"],
                idleEmpty = clips["IdleEmpty"],
                idleFull = clips["IdleFull"],
                sitDirection = _cushion.Facing,
                timeInToy = SEAT_TIME,
            });
        }).ToList();

        return root.Add(new ToyLoungeTable
        {
            seats = seats,
            decorationRenderer = decoration.Get<SpriteRenderer>(),
        });
    }

    private static SceneObject Layer(SceneObject _visual, string _name, float _depth) =>
        _visual.AddChild(_name, 0, 0, _depth).Add<SortingGroup>().Owner;
}
