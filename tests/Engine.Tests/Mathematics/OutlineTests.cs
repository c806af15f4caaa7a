namespace Engine.Tests.Mathematics;

public sealed class OutlineTests
{
    /// <summary>A ring of 4 units across with a hole of 2 in its middle.</summary>
    private static readonly Outline frame = new([
        [new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)],
        [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)],
    ]);

    [Theory]
    [InlineData(1.5f, 1.5f, 0.2f, true)] // on the frame
    [InlineData(2.1f, 0, 0.2f, true)] // across its outer edge
    [InlineData(3, 3, 0.5f, false)] // beyond it
    [InlineData(0, 0, 0.5f, false)] // in the hole
    [InlineData(0, 0, 1.5f, true)] // over the hole and the frame about it
    [InlineData(0, 0, 5, true)] // round the whole of it
    public void A_box_meets_the_outline_where_its_area_does_and_not_in_a_hole(float _x, float _y, float _half, bool _meets)
    {
        Vector2[] box = [new(_x - _half, _y - _half), new(_x + _half, _y - _half), new(_x + _half, _y + _half), new(_x - _half, _y + _half)];
        Assert.Equal(_meets, frame.Meets(box));
    }
}
