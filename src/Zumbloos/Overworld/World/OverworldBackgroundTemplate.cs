namespace Zumbloos.Overworld.World;

/// <summary>
/// Lays the map's painted ground, under everything else on it: sea, beach, pond, woods, hills, town streets and roads, in
/// square tiles that each crop their own part of the map, and the rectangle that the camera is kept inside.
/// </summary>
public static class OverworldBackgroundTemplate
{
    public const string SCROLL_BOUNDS = "ScrollBounds";

    public const int COLUMNS = 10;
    public const int ROWS = 5;

    /// <summary>World units along a tile's side; the tiles cover x -50..50 and y -25..25.</summary>
    public const float TILE_SIZE = 10;

    private const string FOLDER = "overworld/world";

    /// <summary>Behind every other thing on the map.</summary>
    private const float DEPTH = 10;

    public static SceneObject Build(ContentBundle _content)
    {
        var ground = new SceneObject("OverworldBackground");
        var tiles = ground.AddChild("Tiles", 0, 0, DEPTH);
        for (var column = 0; column < COLUMNS; column++)
        {
            for (var row = 0; row < ROWS; row++)
            {
                // Every tile is drawn in the map's own coordinates and cropped to its square, so all of them stand at the origin. Zoomed
                // in on a wide screen, a view shows parts of some fifteen tiles, and of most of them only a strip.
                var name = $"tile-{column}-{row}";
                var tile = _content.Sprite($"{FOLDER}/{name}");
                (tile.IsShownInParts, tile.IsTile) = (true, true);
                tiles.AddSprite(name, tile).Sorted(SortingLayer.Background, -100);
            }
        }

        // Only its bounds are read: x -36.4..36.4 and y -20.5..20.5, the whole map at 16:9.
        var bounds = ground.AddSprite(SCROLL_BOUNDS, _content.Sprite($"{FOLDER}/bounds"));
        bounds.Enabled = false;
        return ground;
    }
}
