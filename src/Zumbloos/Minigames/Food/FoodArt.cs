namespace MiniGames.Food;

/// <summary>Where the food game's pictures are: every scene and the map find them here by name.</summary>
public static class FoodArt
{
    public const string MAP = "minigames/food-map/pieces";
    public const string STRIP = "minigames/food-map/strip";
    public const string RECIPES = "minigames/food-map/recipes";
    public const string BUILDINGS = "minigames/food-map/buildings";
    public const string LABELS = "minigames/food-map/labels";
    public const string HUD = "minigames/food/hud";

    /// <summary>The picture of one named part of the map or of a restaurant's scene.</summary>
    public static string Part(string _name) => _name switch
    {
        _ when _name.StartsWith("fast_food", StringComparison.Ordinal) => $"minigames/food/fast-food#{_name}",
        _ when _name.StartsWith("diner", StringComparison.Ordinal) => $"minigames/food/diner#{_name}",
        _ when _name.StartsWith("fancy", StringComparison.Ordinal) => $"minigames/food/fancy#{_name}",
        _ when _name.StartsWith("FoodGame_bg", StringComparison.Ordinal) => $"{STRIP}#{_name}",
        _ => $"{MAP}#{_name}",
    };

    /// <summary>The prefix of a restaurant's scene parts.</summary>
    public static string ScenePrefix(RestaurantType _restaurant) => _restaurant switch
    {
        RestaurantType.FastFood => "fast_food",
        RestaurantType.Diner => "diner",
        _ => "fancy",
    };

    public static Sprite Sprite(string _path) => ContentBundle.BuiltIn.Sprite(_path);

    public static Sprite ScenePart(RestaurantType _restaurant, string _part) => Sprite(Part($"{ScenePrefix(_restaurant)}_{_part}"));

    public static Sprite Hud(string _id) => Sprite($"{HUD}#{_id}");

    public static Sprite Label(string _id) => Sprite($"{LABELS}#{_id}");

    public static Sprite Recipe(string _id) => Sprite($"{RECIPES}#{_id}");

    /// <summary>A picture drawn in place: its own origin lands on the parent's middle, at its own size.</summary>
    public static UiImage AddInPlace(this UiRect _parent, string _name, Sprite _sprite)
    {
        var bounds = _sprite.Bounds;
        return _parent.AddImage(_name, _sprite)
            .Sized(bounds.Size.X * Engine.Rendering.Sprite.PIXELS_PER_UNIT, bounds.Size.Y * Engine.Rendering.Sprite.PIXELS_PER_UNIT)
            .At(bounds.Center.X * Engine.Rendering.Sprite.PIXELS_PER_UNIT, bounds.Center.Y * Engine.Rendering.Sprite.PIXELS_PER_UNIT);
    }
}
