/*
 * Supplies the pictures that the popup template hands to the tasks popup: game icons, progress bar
 * icons and reward plates. HandleIcons and ObjectiveIcons are both projected from the one
 * Objectives table, so an objective listed there has an icon at both ends of the bar. The
 * properties build a new object at each read, so callers should keep what they get rather than
 * read them repeatedly.
 */
using Zumbloos.Minigames.Progress;
using Zumbloos.Tasks;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>The pictures of the tasks popup: the progress bar's handle and goal for each objective, and the reward plates.</summary>
public static class TasksPopupLook
{
    /// <summary>
    /// Sizes for the three kinds of picture: 96 for what moves along the bar, 150 for the goal at
    /// its end, 380 for the plate behind a reward.
    /// </summary>
    private static readonly SpriteTransformData handlePlace = new(Vector2.Zero, new(96, 96));
    private static readonly SpriteTransformData goalPlace = new(Vector2.Zero, new(150, 150));
    private static readonly SpriteTransformData platePlace = new(Vector2.Zero, new(380, 380));

    public static MiniGameIconDataSO GameIcons =>
        new(ContentBundle.BuiltIn.Table<MiniGameIconDataSO.IconData[]>("overworld/ui/popups/game-icons"));

    public static MiniGameIconDataSO GreenGameIcons =>
        new(ContentBundle.BuiltIn.Table<MiniGameIconDataSO.IconData[]>("overworld/ui/popups/game-icons-green"));

    /// <summary>What moves along the bar: what the player gathers.</summary>
    public static ProgressBarHandleIconsData HandleIcons => new([.. Objectives().Select(_goal =>
        new ProgressBarHandleIconData(_goal.Type, new SpriteData(_goal.Handle, handlePlace)))]);

    /// <summary>What waits at the end of the bar, locked until it is reached.</summary>
    public static ProgressBarObjectiveIconsData ObjectiveIcons => new([.. Objectives().Select(_goal =>
        new WrappedIconData(_goal.Type, new ProgressBarObjectiveIconData(new SpriteData(_goal.Goal, goalPlace), _goal.Locked)))]);

    /// <summary>
    /// Returns a handler that belongs to no scene object yet; the template adds it to one. Room
    /// areas have a sky plate in the list like the other rewards, and also three separate area
    /// sprites, which are given bare, without a placement.
    /// </summary>
    public static RewardButtonDataHandler RewardButtons() => new()
    {
        backgroundSpriteData =
        [
            new(RewardType.RoomArea, Plate("sky")),
            new(RewardType.Egg, Plate("sun")),
            new(RewardType.Pet, Plate("mint")),
            new(RewardType.MiniGame, Plate("peach")),
            new(RewardType.Activity, Plate("lilac")),
        ],
        areaRewardBlueBackgroundSprite = PlateSprite("sky"),
        areaRewardPinkBackgroundSprite = PlateSprite("pink"),
        areaRewardPurpleBackgroundSprite = PlateSprite("lilac"),
        petRewardSpriteData = new(UiKit.Icon(UiIcon.Paw), new(new(0, 10), new(220, 220))),
    };

    private static SpriteData Plate(string _color) => new(PlateSprite(_color), platePlace);

    /// <summary>
    /// One drawing serves all plates: the colour name is passed in as its plate variable, so a new
    /// colour needs no new picture path here.
    /// </summary>
    private static Sprite PlateSprite(string _color) => ContentBundle.BuiltIn.Sprite("collectables/tasks#plate", new Variables(("plate", _color)));

    /// <summary>
    /// One row per objective, and the place to add a new one, since both icon sets follow from it.
    /// Only the frog's goal is given as not locked.
    /// </summary>
    private static IEnumerable<(ObjectiveType Type, Sprite Handle, Sprite Goal, bool Locked)> Objectives()
    {
        var star = UiKit.Icon(UiIcon.Star);
        var egg = UiKit.Icon(UiIcon.Egg);
        return
        [
            (ObjectiveType.RoomArea, star, UiKit.Icon(UiIcon.Home), true),
            (ObjectiveType.PortalStars, star, star, true),
            (ObjectiveType.Shells, ContentBundle.BuiltIn.Sprite("collectables/items#shell"), UiKit.Icon(UiIcon.Gift), true),
            (ObjectiveType.Flowers, OverworldPopupPictures.Get("sticker-flower"), egg, true),
            (ObjectiveType.Hearts, UiKit.Icon(UiIcon.Heart), egg, true),
            (ObjectiveType.Butterflies, OverworldPopupPictures.Get("sticker-butterfly"), egg, true),
            (ObjectiveType.BoxStars, star, UiKit.Icon(UiIcon.Gift), true),
            (ObjectiveType.MermaidBed, star, OverworldPopupPictures.Get("toy-box"), true),
            (ObjectiveType.PetBox, star, UiKit.Icon(UiIcon.Paw), true),
            (ObjectiveType.GrapeEgg, star, egg, true),
            (ObjectiveType.AngelEgg, star, egg, true),
            (ObjectiveType.ButterflyEgg, star, egg, true),
            (ObjectiveType.Frog, UiKit.Icon(UiIcon.Heart), AlbumPictures.Get("frog"), false),
        ];
    }
}
