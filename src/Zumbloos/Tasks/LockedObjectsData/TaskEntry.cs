/*
 * Turns one flat table row into the typed record for its kind of task. The row has fields for all
 * kinds, and Build copies only those that the chosen kind takes, so a value set for another kind
 * is dropped. The sub-task lists held here are just names, so the caller has to build those tasks
 * first and hand them to Build, which attaches them together with the icon flag.
 */
using Zumbloos.Data;

namespace Zumbloos.Tasks;

/// <summary>One task as the table writes it; its kind follows from its type, and its sub-tasks are named.</summary>
public sealed class TaskEntry
{
    public required TaskType TaskType { get; init; }
    public bool HideIcon { get; init; }
    public IReadOnlyList<string> PreviousSubTasks { get; init; } = [];
    public IReadOnlyList<string> NextSubTasks { get; init; } = [];
    public AnimalTypes AnimalType { get; init; }
    public GamesList GameType { get; init; } = GamesList.None;
    public int LevelsToWin { get; init; }
    public ObjectiveType ObjectiveType { get; init; } = ObjectiveType.None;
    public CollectableTypes CollectibleType { get; init; } = CollectableTypes.None;
    public Sprite? Sprite { get; init; }
    public RoomID Room { get; init; } = RoomID.None;
    public RoomAreas RoomArea { get; init; }
    public MallStarFence MallFenceType { get; init; }
    public int RequiredStarCount { get; init; }
    public SpecialUnlockableItems ToyType { get; init; }
    public RestaurantType RestaurantType { get; init; }
    public int LocationIndex { get; init; }
    public PetType PetType { get; init; } = PetType.None;

    /// <summary>The task of its kind, with the sub-tasks already built.</summary>
    public TaskDataBase Build(IReadOnlyList<TaskDataBase> _previous, IReadOnlyList<TaskDataBase> _next)
    {
        // A type without an arm of its own becomes a SkipTimeTaskData, which reports
        // TaskType.SkipTime whatever the entry says.
        TaskDataBase task = TaskType switch
        {
            TaskType.GrowAnimal or TaskType.ClaimGrapeEgg or TaskType.ClaimFlowerEgg or TaskType.ClaimAngelEgg or TaskType.ClaimButterflyEgg =>
                new AnimalTaskData(TaskType, AnimalType),
            TaskType.PlayMiniGame => new MiniGameTaskData(GameType, LevelsToWin, ObjectiveType),
            TaskType.CollectStickers => BuildStickers(),
            TaskType.OpenGiftBox => new ToyBoxOpeningTaskData(ToyType, Room, RoomArea),
            TaskType.FeedFrog => new FrogFeedingTaskData(Sprite, ObjectiveType),
            TaskType.UnlockFoodLocation => new FoodLocationTaskData(RestaurantType, LocationIndex),
            TaskType.ClaimPet => new PetClaimingTaskData(PetType),
            _ => new SkipTimeTaskData(),
        };
        // The with-copy keeps the record's real kind and its CollectibleSprite, and adds what the
        // constructors above do not take.
        return task with { HideIcon = HideIcon, PreviousSubTasks = _previous, NextSubTasks = _next };
    }

    private StickerCollectingTaskData BuildStickers()
    {
        // The collectible decides the record: FoodGame_Lily carries AnimalType along and drops
        // RequiredStarCount, while BeachShell needs neither and gets the plain record.
        var task = CollectibleType switch
        {
            CollectableTypes.MallGiftBoxStars =>
                new MallStarsCollectingTaskData(CollectibleType, Room, RoomArea, ObjectiveType, MallFenceType, RequiredStarCount),
            CollectableTypes.FoodGame_Lily or CollectableTypes.FoodGame_AngelHeart or CollectableTypes.FoodGame_Butterfly =>
                new FoodGameStickerTaskData(CollectibleType, Room, RoomArea, ObjectiveType, MallFenceType, AnimalType),
            _ => new StickerCollectingTaskData(CollectibleType, Room, RoomArea, ObjectiveType, MallFenceType),
        };
        // The sprite is a property and no constructor parameter, so it is set here for all three
        // kinds at once.
        task.CollectibleSprite = Sprite;
        return task;
    }
}
