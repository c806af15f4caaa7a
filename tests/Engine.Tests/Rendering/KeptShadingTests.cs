/*
 * Checks by reflection that the number LookOf reduces a drawing to changes when one of the
 * drawing's inputs does. Look passes it a fixed base drawing in which a caller swaps a single
 * argument, and the test compares each result with that of the base.
 */
using System.Reflection;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class KeptShadingTests
{
    /// <summary>
    /// Bound by name at run time, so renaming the type or the method breaks the test without a
    /// compile error.
    /// </summary>
    private static readonly MethodInfo lookOf = typeof(Texture).Assembly.GetType("Engine.Rendering.KeptShading")!
        .GetMethod("LookOf", BindingFlags.Static | BindingFlags.NonPublic)!;

    private static readonly SKMatrix matrix = new(2, 0.5f, 30, 0.25f, 3, 40, 0, 0, 1);
    private static readonly SKRect unit = new(-0.5f, -0.5f, 0.5f, 0.5f);
    private static readonly SKRectI place = new(10, 20, 110, 220);

    /// <summary>
    /// An argument left null takes its base value. The array must keep LookOf's own parameter order
    /// and types, which Invoke checks only as it runs.
    /// </summary>
    private static int Look(int _look = 7, SKMatrix? _matrix = null, SKRect? _unit = null, SKRectI? _place = null, uint _color = 0xFF808080,
        nint _filter = 0) =>
        (int)lookOf.Invoke(null, [_look, _matrix ?? matrix, _unit ?? unit, _place ?? place, new SKColor(_color), _filter])!;

    /// <summary>
    /// A kept picture stands for its drawing only while every number of the drawing stays: the shader's look, each of the matrix's nine
    /// values, the unit's and the place's edges, the paint's colour and filter; the same drawing keeps its look.
    /// </summary>
    [Fact]
    public void A_look_changes_with_every_number_of_its_drawing()
    {
        // Asked twice, since a look that differed on each call would pass every comparison below.
        var same = Look();
        Assert.Equal(same, Look());

        var values = new float[9];
        matrix.GetValues(values);
        var changed = new List<(string What, int Look)>
        {
            ("look", Look(_look: 8)),
            ("unit left", Look(_unit: unit with { Left = -0.25f })),
            ("unit top", Look(_unit: unit with { Top = -0.25f })),
            ("unit right", Look(_unit: unit with { Right = 0.25f })),
            ("unit bottom", Look(_unit: unit with { Bottom = 0.25f })),
            ("place left", Look(_place: place with { Left = 11 })),
            ("place top", Look(_place: place with { Top = 21 })),
            ("place right", Look(_place: place with { Right = 111 })),
            ("place bottom", Look(_place: place with { Bottom = 221 })),
            ("colour", Look(_color: 0x80808080)),
            ("filter", Look(_filter: 1234)),
        };

        for (var i = 0; i < values.Length; i++)
        {
            // A fresh copy per turn keeps the changes apart: at i = 2 only 30 becomes 30.125, a
            // step that a float holds exactly.
            var moved = (float[])values.Clone();
            moved[i] += 0.125f;
            // All nine values are overwritten, in the order GetValues gives them, so nothing of
            // the identity remains.
            changed.Add(($"matrix value {i}", Look(_matrix: SKMatrix.CreateIdentity() with
            {
                ScaleX = moved[0],
                SkewX = moved[1],
                TransX = moved[2],
                SkewY = moved[3],
                ScaleY = moved[4],
                TransY = moved[5],
                Persp0 = moved[6],
                Persp1 = moved[7],
                Persp2 = moved[8],
            })));
        }

        // Selecting the names makes a failure list the inputs that left the look unchanged.
        Assert.Empty(changed.Where(_change => _change.Look == same).Select(static _change => _change.What));
    }
}
