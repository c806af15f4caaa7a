using MiniGames.Masks;

namespace Zumbloos.Tests.Minigames.Masks;

public sealed class MasksWallTests
{
    [Theory]
    // The first twelve run along the rows of the first four columns...
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 3)]
    [InlineData(0, 1, 4)]
    [InlineData(3, 2, 11)]
    [InlineData(1, 2, 9)]
    // ...and later ones fill a column at a time.
    [InlineData(4, 0, 12)]
    [InlineData(4, 2, 14)]
    [InlineData(5, 1, 16)]
    public void A_cell_shows_the_creature_of_its_place_in_the_list(int _column, int _cell, int _creature) =>
        Assert.Equal(_creature, ScrollColumn.CreatureIndex(_column, _cell, MaskAnimalSelectionController.ROW_COUNT));

    [Theory]
    [InlineData(16f / 9, 6)]
    [InlineData(4f / 3, 6)]
    [InlineData(11f / 9, 7)]
    [InlineData(1f, 7)]
    [InlineData(1.2778f, 6.5f)]
    public void The_wall_camera_draws_back_on_narrow_screens(float _aspect, float _size) =>
        Assert.Equal(_size, PostcardController.SelectionCameraSize(_aspect), 0.01f);
}
