namespace MiniGames.FindObject;

/// <summary>Where the map's strip, shops, gates, pet boxes and the final egg stand: layout units, y down from the strip's middle.</summary>
public sealed record FindObjectMapLayout(
    float Width,
    float GroundY,
    IReadOnlyList<FindObjectMapLayout.Placed> Panels,
    IReadOnlyList<FindObjectMapLayout.Placed> Decor,
    FindObjectMapLayout.Border Borders,
    IReadOnlyList<FindObjectMapLayout.Shop> Areas,
    FindObjectMapLayout.EggPlace Egg)
{
    public const string PATH = "minigames/findobject-map/map";

    public static FindObjectMapLayout Load() => ContentBundle.BuiltIn.Table<FindObjectMapLayout>(PATH);

    /// <summary>A painted panel (its top left at x, y) or a piece of decor (its bottom middle at x, y).</summary>
    public sealed record Placed(Sprite Picture, float X, float Y);

    /// <summary>The path's edges, tiled along the strip.</summary>
    public sealed record Border(Sprite Top, Sprite Bottom, Sprite Corner, Sprite End, float TopY, float BottomY, float Tile);

    /// <summary>An area's shop: its pictures, its doors' centres from its x, and where its ribbon, stars, play button and pet box stand.</summary>
    public sealed record Shop(
        FindObjectAreaType Area, float X, Sprite Back, Sprite Front, Sprite Icon, IReadOnlyList<float> Doors, float DoorY, float DoorOpen,
        float RibbonY, float BowY, float StarsY, float StarsWidth, float PlayButtonY, float PetBoxX, float PetBoxY, float FenceY, string PetBox);

    /// <summary>The final egg on its pillow under two spotlights.</summary>
    public sealed record EggPlace(float X, float Y, Vector2 PillowBack, Vector2 PillowFront, Vector2 Egg, IReadOnlyList<Vector2> Spotlights);
}
