using MiniGames.Food;

namespace Zumbloos.Tests.Minigames.Food;

public sealed class FoodProgressPanelTests
{
    /// <summary>0 good, 1 normal, 2 bad, 3 fail: good while under half are used, then by how many are left.</summary>
    [Theory]
    [InlineData(3, new[] { 0, 2, 3 })]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    [InlineData(2, new[] { 2, 3 })]
    public void Each_wrong_serve_shows_the_face_of_the_attempts_left(int _max, int[] _faces) =>
        Assert.Equal(_faces, Enumerable.Range(1, _max).Select(_used => FoodProgressPanel.FaceIndex(_used, _max)));
}
