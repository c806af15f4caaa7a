using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Hub.Rooms.Main;

/// <summary>Builds the main room's painted strip.</summary>
public static class MainRoomScenery
{
    public const float LEFT_END = -99;
    public const float RIGHT_END = LEFT_END + SLICE_COUNT * SLICE_WIDTH;

    private const int SLICE_COUNT = 24;
    private const float SLICE_WIDTH = 9;

    public static RoomBackgroundLoader Build(ContentBundle _content)
    {
        var scenery = new SceneObject("Scenery");
        return scenery.Add(new RoomBackgroundLoader { backgroundsToLoad = [.. Enumerable.Range(0, SLICE_COUNT).Select(AddSlice)] });

        RoomBackgroundPart AddSlice(int _index)
        {
            var name = Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_mainRoom");
            float left = LEFT_END + _index * SLICE_WIDTH;
            var slice = scenery.AddChild($"{name}", left, 0, 10);
            return slice.Add(new RoomBackgroundPart
            {
                spriteName = name,
                bundle = AssetBundles.main_images,
                Bounds = new Vector2(left, left + SLICE_WIDTH),
                spriteRenderer = slice.Add(new SpriteRenderer { SortingLayer = SortingLayer.Background }),
            });
        }
    }
}
