using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The cocktail bar on its own before the greenhouse's sunny wall, with its crop panel up, and a glass of every drink beside it.
/// A pick on the panel drops the crop into the bar glass, and the machine chops and pours it. The workshop opens it by name.
/// </summary>
public static class CocktailBarTestSceneTemplate
{
    public const string SCENE_NAME = "CocktailBarTest";

    // The grills' and bar's corner of the greenhouse, the bar standing where the room puts it.
    private static readonly (string Slice, float X)[] wall = [("bg_05_orangery", -6.2f), ("bg_06_orangery", 2.8f)];

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        scene.AddChild("Camera", 0.4f, 3.1f, -20).Add(new Camera { Background = new Color(1, 0.96f, 0.86f), OrthographicSize = 4.6f })
            .Owner.Add<AudioListener>();
        foreach (var (slice, x) in wall) scene.AddSprite(slice, content.Sprite($"rooms/backgrounds/{slice}"), x).Sorted(SortingLayer.Background);

        var bar = CocktailBarTemplate.Build(content);
        scene.AddChild(bar.Owner).Transform.LocalPosition = new Vector3(0, 1.6f, 2.4f);
        var crops = HarvestDataCollection.Load(content, HarvestDataCollection.NAME).Growables;
        var shelf = scene.AddChild("Samples", -6.2f, 1.4f, 1);
        scene.Add(new CocktailBarShow
        {
            bar = bar,
            crops = [.. crops.Where(static _crop => _crop.GrowableType == GrowableType.Plant), .. crops.Where(static _crop => _crop.GrowableType == GrowableType.Tree)],
            samples = [.. CocktailBarShow.SAMPLES.Select((_sample, _i) => CocktailBarTemplate.BuildGlass(content, shelf, bar.cocktailData).At(_i))],
        });
        return scene;
    }

    private static Cocktail At(this Cocktail _glass, int _index)
    {
        _glass.Transform.LocalPosition = new Vector3(_index % 3 * 1.5f - 0.6f, _index / 3 * -1.9f + 1.9f, _index / 3 * -0.1f);
        return _glass;
    }
}
