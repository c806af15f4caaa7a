using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Area.Orangery;

/// <summary>Builds the greenhouse's painted strip, from the door past the pots, the grills and the bar to the pool, the pets'
/// corner and the orchard with its gazebo, and the things in it that answer a tap.</summary>
public static class OrangeryScenery
{
    public const float LEFT_END = -18;
    public const float RIGHT_END = LEFT_END + SLICE_COUNT * SLICE_WIDTH;

    /// <summary>Where the camera goes to see the pots.</summary>
    public const float POTS_X = 4.5f;

    /// <summary>The first pot, nearest the door, and the steps to the others.</summary>
    public const float FIRST_POT_X = -7.5f;
    public const float POT_SPACING = 3;

    /// <summary>The middle of the garden tools' row, past the pots and before the grills.</summary>
    public const float TOOLS_X = 22.5f;

    /// <summary>Where the stone frog sits, right of the pool; its reward egg sets off from above it.</summary>
    public const float FROG_X = 69.5f;

    private const int SLICE_COUNT = 16;
    private const float SLICE_WIDTH = RoomStrip.SLICE_WIDTH;

    /// <summary>Before the door, between the pots and the tools, and where the pool, the pets' corner and the orchard begin.</summary>
    public static IReadOnlyList<float> Thoroughfares { get; } = [-11, 18.5f, 45, 72, 99];

    public static RoomBackgroundLoader Build(ContentBundle _content, CameraMovement _camera)
    {
        var scenery = new SceneObject("Scenery");
        new SceneryBuilder(scenery, _content).Controller.SetCameraMovement(_camera);
        var strip = new RoomStrip(scenery, AssetBundles.orangery_sprites);
        return scenery.Add(new RoomBackgroundLoader
        {
            backgroundsToLoad =
                [.. Enumerable.Range(0, SLICE_COUNT).Select(_index => strip.Slice(Slice(_index), LEFT_END + _index * SLICE_WIDTH))],
            elementsToLoad = [],
        });
    }

    private static BackgroundSpriteType Slice(int _index) => Enum.Parse<BackgroundSpriteType>($"bg_{_index:00}_orangery");
}
