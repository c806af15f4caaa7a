/*
 * Assembles the tea table as a tree under one root and returns the ToyTeaTable that runs it. Build
 * lays out shadow, pouf, table top and chairs at set depths, a larger Z lying further back, and
 * hangs two emitters on the teapot. Seat makes the frame, furniture, slot and entrance of one
 * place, and Layer a sorted child at a given depth. ToyTeaTable gets the seats, the animator and
 * both emitters at the end, so they must all exist by then.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Tables;

/// <summary>Builds the tea table: a chair at either side facing it, a pouf behind it, and the teapot on top.</summary>
public static class TeaTableTemplate
{
    private const string ART = "toys/tea-table/tea-table";

    // The pouf and its sitter are behind the table top; the chairs and theirs before it.
    private const float BEHIND = 0.35f;
    /// <summary>
    /// Deeper than BEHIND, so the shadow at 0.5 lies behind the pouf at 0.35 and the table top at
    /// 0.
    /// </summary>
    private const float SHADOW_DEPTH = 0.5f;

    [ToyTemplate("TeaTable")]
    public static UnlockableItem Build(ContentBundle _content)
    {
        var root = new SceneObject("TeaTable") { Tag = Tags.TOY };
        var visual = root.AddChild("Visual");
        visual.Add(new ScaleByZ());
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(Layer(visual, "Shadow", SHADOW_DEPTH), "shadow");

        var top = Seat(visual, pieces, "SeatTop", "pouf", 0, 0.8f, Direction.Right, 1.2f);
        // Makes the sitter drink with the SittingDrink02 clips; the chairs leave it false and get
        // SittingDrink01.
        top.topPosition = true;
        top.Owner.Transform.LocalPosition = top.Owner.Transform.LocalPosition with { Z = BEHIND };

        var tableTop = Layer(visual, "TableTop", 0);
        pieces.Add(tableTop, "table", "cups");
        var teapot = pieces.Add(tableTop, "teapot");
        pieces.Add(tableTop, "lid");
        var steam = _content.Sprite($"{ART}#steam");
        var continuous = teapot.AddParticles("Steam", new ParticleEmitter
        {
            Sprites = [steam],
            Loop = true,
            Rate = 2.5f,
            Direction = 80,
            Arc = 30,
            Lifetime = (1, 1.6f),
            Speed = (0.4f, 0.7f),
            Size = (0.15f, 0.3f),
            Sway = 0.3f,
            SortingOrder = 10,
        }, 0.64f, 0.6f);
        // Does not loop: each Play from HopTeapot throws out one burst of seven, a mix of steam
        // and hearts.
        var burst = teapot.AddParticles("Puff", new ParticleEmitter
        {
            Sprites = [steam, _content.Sprite($"{ART}#heart")],
            Duration = 0.3f,
            Bursts = [new Burst(7)],
            Direction = 90,
            Arc = 100,
            Lifetime = (0.6f, 1.1f),
            Speed = (1, 2),
            Size = (0.15f, 0.32f),
            Gravity = -0.5f,
            Drag = 1.5f,
            SortingOrder = 11,
        }, 0, 0.7f);

        // Each landing offset has the sign of its chair's x, so creatures hop off outwards, away
        // from the table.
        var left = Seat(visual, pieces, "SeatLeft", "chairL", -2, 0.62f, Direction.Right, -1.3f);
        var right = Seat(visual, pieces, "SeatRight", "chairR", 2, 0.62f, Direction.Left, 1.3f);

        // The clip set must hold both the "Idle" start clip and the "Jump" clip that ToyTeaTable
        // plays.
        return root.Add(new ToyTeaTable
        {
            seats = [left, top, right],
            teapotAnimator = visual.Add(new ClipAnimator { clips = ClipSet.Load(ART), startClip = "Idle" }),
            teapotParticlesBurst = burst,
            teapotParticlesContinous = continuous,
        });
    }

    private static TeaTableSeat Seat(
        SceneObject _visual, ToyPieces _pieces, string _name, string _furniture, float _x, float _seatY, Direction _facing, float _landing)
    {
        var frame = ToyFrame.Within(_visual, _name, 1.6f, 1.9f, _x, 0);
        _pieces.Add(frame.Back, _furniture);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, 0, _seatY));
        frame.AddEntrance(1.2f, _depth: 1.6f);
        return frame.Finish(new TeaTableSeat { sitDirection = _facing, unequipXOffset = _landing, unequipZPos = 1 });
    }

    /// <summary>
    /// Add hands back the SortingGroup, so Owner leads back to the new child.
    /// </summary>
    private static SceneObject Layer(SceneObject _visual, string _name, float _depth) =>
        _visual.AddChild(_name, 0, 0, _depth).Add<SortingGroup>().Owner;
}
