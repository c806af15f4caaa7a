using Zumbloos.Area.CatRoom;

namespace Zumbloos.Tests.CatRoom;

public sealed class PoolFramingTests
{
    // Screen shape (width / height), and the camera size and x of the bath's view.
    public static TheoryData<float, float, float> Views => new()
    {
        { 1.22f, 3.84f, -6.24f },
        { 1.5f, 3.1726f, -6.2404f }, // between the rows of 1.33 and 1.6
        { 1.78f, 2.85f, -6.29f },
        { 2f, 2.85f, -6.2664f },
        { 2.78f, 2.85f, -6.17f },
        { 3f, 2.7104f, -6.1601f }, // past the table, on the line through its first and last rows
        { 1f, 3.9796f, -6.2499f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_bath_view_is_read_off_the_table_between_its_rows_and_off_its_end_rows_outside_it(float _aspect, float _size, float _x)
    {
        var (size, x) = ToyCatPool.FrameFor(_aspect);
        Assert.Equal(_size, size, 3);
        Assert.Equal(_x, x, 3);
    }
}
