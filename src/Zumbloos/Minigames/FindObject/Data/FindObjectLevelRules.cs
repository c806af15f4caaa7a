namespace MiniGames.FindObject;

/// <summary>
/// The rules every level must keep: it can be built (its ids are in their catalogues, it has one item settings entry per room it
/// shows, every area is known once) and it can be won (each collectible lies within the camera's range and view, is opaque enough
/// and is not covered at its middle by anything nearer). <see cref="Problems"/> names each broken rule.
/// </summary>
public static class FindObjectLevelRules
{
    public const float MIN_COLLECTIBLE_ALPHA = 0.6f;

    /// <summary>The highest a collectible's middle may lie: above it the bar and the buttons cover the room.</summary>
    public const float VIEW_TOP = 3.6f;

    /// <summary>The share of a picture's box, from its edges, that counts as clear for covering.</summary>
    private const float EDGE_SHARE = 0.15f;

    public static IEnumerable<string> Problems() =>
        Problems(FindObjectContent.Milestones(), FindObjectContent.Areas(), FindObjectContent.Collectibles(), FindObjectContent.Catalogue);

    public static IEnumerable<string> Problems(
        MilestoneCollection _milestones, IReadOnlyList<AreaSettings> _areas, ItemDataCollection _collectibles,
        Func<FindObjectAreaType, ItemDataCollection> _catalogues)
    {
        var problems = new List<string>();
        var areas = new Dictionary<FindObjectAreaType, AreaSettings>();
        foreach (var area in _areas)
        {
            if (!areas.TryAdd(area.AreaType, area)) problems.Add($"the area {area.AreaType} is listed twice");
        }

        foreach (var type in Enum.GetValues<FindObjectAreaType>().Where(static _type => _type != FindObjectAreaType.None))
        {
            if (!areas.ContainsKey(type)) problems.Add($"no room for the area {type}");
            int count = _milestones.Milestones.Count(_milestone => _milestone.AreaType == type);
            if (count != 1) problems.Add($"the area {type} has {count} milestones, not one");
        }

        foreach (var milestone in _milestones.Milestones)
        {
            if (milestone.Levels.Count == 0) problems.Add($"{milestone.AreaType} has no levels");
            for (int i = 0; i < milestone.Levels.Count; i++)
            {
                string name = $"{milestone.AreaType} level {i} (id {milestone.Levels[i].Id})";
                try
                {
                    problems.AddRange(LevelProblems(milestone.Levels[i], areas, _collectibles, _catalogues).Select(_problem => $"{name}: {_problem}"));
                }
                catch (Exception exception) when (exception is InvalidDataException or KeyNotFoundException)
                {
                    problems.Add($"{name}: {exception.Message}");
                }
            }
        }

        return problems;
    }

    /// <summary>Builds the level's room, unspawned, and looks at each collectible as the camera will see it.</summary>
    public static IEnumerable<string> LevelProblems(
        LevelSettings _level, IReadOnlyDictionary<FindObjectAreaType, AreaSettings> _areas, ItemDataCollection _collectibles,
        Func<FindObjectAreaType, ItemDataCollection> _catalogues)
    {
        var problems = new List<string>();
        foreach (var room in _level.AreaContainerVariations)
        {
            int entries = _level.AreaItemSettings.Count(_items => _items.AreaType == room.AreaType);
            if (entries != 1) problems.Add($"{entries} item settings for the room {room.AreaType}, not one");
        }

        if (problems.Count > 0) return problems;
        var root = new SceneObject("LevelCheck");
        var handler = root.Add(new EnvironmentHandler
        {
            areaHolder = root.AddChild("Areas").Transform,
            itemPrefab = FindObjectGameScene.BuildItem,
            catalogues = _catalogues,
        });
        var bounds = handler.InitLevelAreas(_level, _collectibles, _level.RoomSettings, _areas, static _ => { });
        if (handler.CollectibleItems.Count == 0) problems.Add("nothing to find");
        var pictures = root.GetAllInChildren<SpriteRenderer>().Where(static _picture => _picture.Sprite is not null && IsShown(_picture.Owner)).ToList();
        foreach (var item in handler.CollectibleItems)
        {
            var middle = item.graphic.WorldBounds.Center;
            float depth = item.graphic.Transform.Position.Z;
            string at = $"{item.Data.ItemName} at ({middle.X:0.##}, {middle.Y:0.##})";
            if (middle.X < bounds.X || middle.X > bounds.Y) problems.Add($"{at} lies outside the camera's range {bounds.X}..{bounds.Y}");
            if (middle.Y < -FindObjectGameScene.CAMERA_SIZE || middle.Y > VIEW_TOP) problems.Add($"{at} lies outside the view");
            if (item.graphic.Color.A < MIN_COLLECTIBLE_ALPHA) problems.Add($"{at} is too faint ({item.graphic.Color.A:0.##})");
            var cover = pictures.FirstOrDefault(_picture => _picture != item.graphic && _picture.Transform.Position.Z < depth
                && Inner(_picture.WorldBounds).Contains(middle));
            if (cover is not null) problems.Add($"{at} is covered at its middle by {cover.Owner.Parent?.Name}/{cover.Owner.Name}");
        }

        root.DestroyNow();
        return problems;
    }

    private static bool IsShown(SceneObject _object)
    {
        for (var at = _object; at is not null; at = at.Parent)
        {
            if (!at.IsActive) return false;
        }

        return true;
    }

    private static Engine.Mathematics.Rect Inner(Engine.Mathematics.Rect _box) =>
        Engine.Mathematics.Rect.FromCenter(_box.Center, _box.Size * (1 - 2 * EDGE_SHARE));
}
