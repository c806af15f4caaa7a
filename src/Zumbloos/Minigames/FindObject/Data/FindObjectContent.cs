namespace MiniGames.FindObject;

/// <summary>The hidden-object game's tables and pictures: the areas' rooms, the catalogues and the milestone collection.</summary>
public static class FindObjectContent
{
    public const string FOLDER = "minigames/findobject/";
    public const string MAP_FOLDER = "minigames/findobject-map/";

    /// <summary>Suffix of an area's catalogue: the food area's is FoodItemCollection.</summary>
    public const string RESOURCES_FILE_NAME = "ItemCollection";

    public const string MILESTONES_FILE_NAME = "MilestoneCollection";

    private static ContentBundle Bundle => ContentBundle.BuiltIn;

    public static Sprite Sprite(string _path) => Bundle.Sprite(FOLDER + _path);

    public static Sprite MapSprite(string _path) => Bundle.Sprite(MAP_FOLDER + _path);

    /// <summary>The room of an area, named by the area in lower case.</summary>
    public static AreaSettings Area(FindObjectAreaType _area) => Bundle.Table<AreaSettings>($"{FOLDER}areas/{TemplateName(_area)}");

    public static ItemDataCollection Catalogue(FindObjectAreaType _area) => Bundle.Table<ItemDataCollection>($"{FOLDER}items/{TemplateName(_area)}");

    public static ItemDataCollection Collectibles() => Bundle.Table<ItemDataCollection>($"{FOLDER}items/collectibles");

    public static MilestoneCollection Milestones() => Bundle.Table<MilestoneCollection>($"{FOLDER}levels/{MILESTONES_FILE_NAME}");

    /// <summary>Every playable area's room, each once.</summary>
    public static IReadOnlyList<AreaSettings> Areas() =>
        [.. Enum.GetValues<FindObjectAreaType>().Where(static _area => _area != FindObjectAreaType.None).Select(Area)];

    /// <summary>The name of an area's room and catalogue files: the area in lower case.</summary>
    public static string TemplateName(FindObjectAreaType _area) => _area.ToString().ToLowerInvariant();

    /// <summary>The name an area's catalogue carries: FoodItemCollection, MakeUpItemCollection...</summary>
    public static string CatalogueName(FindObjectAreaType _area) => $"{_area}{RESOURCES_FILE_NAME}";

    public static bool Exists(string _path) => ContentFiles.Exists(_path + ".json");
}
