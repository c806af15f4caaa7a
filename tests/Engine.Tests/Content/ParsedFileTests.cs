namespace Engine.Tests.Content;

public sealed class ParsedFileTests : PictureTest
{
    /// <summary>
    /// A picture file stays parsed for a game and the way back (three changes of scene), so the room a child returns to finds it
    /// ready; a fourth change with nothing drawing it lets go of it, while a file whose picture is still shown stays. Drawn again, the
    /// picture let go of is read again and looks as it did, its size known all along.
    /// </summary>
    [Fact]
    public void A_picture_file_no_scene_has_drawn_for_a_few_changes_is_let_go_and_read_again_when_it_is_next_drawn()
    {
        SceneDirector.Register("Room", static () => new SceneObject("RoomRoot"));
        SceneDirector.Register("Game", static () => new SceneObject("GameRoot"));
        const string BOX = "data-box='0 0 100 100'";
        var (left, shown) = (Svg("<rect width='100' height='100' fill='#f00'/>", BOX, "left"), Svg("<circle cx='50' cy='50' r='50' fill='#0f0'/>", BOX, "shown"));
        var (leftPicture, shownPicture) = (Bundle.Sprite(left), Bundle.Sprite(shown));
        Near(RED, ColorAt(0.5f, -0.5f, leftPicture));
        var bounds = leftPicture.Bounds;

        for (var change = 1; change <= 4; change++)
        {
            Assert.Contains(left, ContentBundle.PictureFiles);
            SceneDirector.Load(change % 2 == 1 ? "Game" : "Room");
            for (var frame = 0; frame < 40; frame++)
            {
                Near(GREEN, ColorAt(0.5f, -0.5f, shownPicture));
                Frames(1);
            }
        }

        Assert.DoesNotContain(left, ContentBundle.PictureFiles);
        Assert.Contains(shown, ContentBundle.PictureFiles);
        Assert.False(leftPicture.HasPixels);
        Assert.Equal(bounds, leftPicture.Bounds);
        Assert.DoesNotContain(left, ContentBundle.PictureFiles);

        Near(RED, ColorAt(0.5f, -0.5f, leftPicture));
        Assert.Contains(left, ContentBundle.PictureFiles);
    }
}
