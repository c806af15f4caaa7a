/*
 * Loads the table of task chains, turns its named entries into task objects and answers which
 * chain locks a given thing. Load reads the table and runs BuildAll, which fills the dictionary of
 * built tasks and rejects bad content, so the lookups rely on a catalogue that came through Load
 * or Shared. Each lookup finds a chain entry, and Chain resolves its task names and attaches the
 * matching reward.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;

namespace Zumbloos.Tasks;

/// <summary>The chains of tasks that lock the room areas, the creatures, the food-game eggs, the pets and the games.</summary>
public sealed class LockedObjectsCatalogue
{
    public required FrogMerchantRewardData FrogMerchantReward { get; init; }
    public required IReadOnlyDictionary<string, TaskEntry> Tasks { get; init; }
    public IReadOnlyList<ChainEntry> Areas { get; init; } = [];
    public IReadOnlyList<ChainEntry> Creatures { get; init; } = [];
    public IReadOnlyList<ChainEntry> FoodEggs { get; init; } = [];
    public IReadOnlyList<ChainEntry> Pets { get; init; } = [];
    public IReadOnlyList<ChainEntry> Games { get; init; } = [];

    /// <summary>
    /// Tasks by name, filled by BuildAll. Chains take their tasks from here, so two chains naming
    /// the same task share one object.
    /// </summary>
    private readonly Dictionary<string, TaskDataBase> built = [];

    /// <summary>
    /// Loaded on first use and then kept, whereas each call to Load builds and checks again.
    /// </summary>
    public static LockedObjectsCatalogue Shared => field ??= Load();

    public static LockedObjectsCatalogue Load()
    {
        var catalogue = ContentBundle.BuiltIn.Table<LockedObjectsCatalogue>("tasks/locked-objects");
        catalogue.BuildAll();
        return catalogue;
    }

    /// <summary>
    /// Built on first read and kept, as is PetTasks; the TryGet methods make a new chain object on
    /// every call.
    /// </summary>
    public FoodGameEggsTasksData FoodGameEggs => field ??= new([.. FoodEggs.Select(_egg =>
        new EggTasksData(_egg.AnimalType, Chain(_egg, new RewardData { RewardType = RewardType.Egg, EggType = _egg.AnimalType })))]);

    public IReadOnlyList<PetTaskData> PetTasks => field ??= [.. Pets.Select(_pet =>
    {
        var chain = Chain(_pet, new RewardData { RewardType = RewardType.Pet, PetType = _pet.PetType });
        return new PetTaskData(_pet.PetType, chain.TasksData, chain.RewardData);
    })];

    /// <summary>
    /// The first matching entry wins. Without one the result is null and false, with nothing
    /// logged, so having no chain is an ordinary answer.
    /// </summary>
    public bool TryGetAreaTasks(RoomID _room, RoomAreas _area, [NotNullWhen(true)] out ObjectTasksData? _tasks) =>
        (_tasks = Areas.FirstOrDefault(_chain => _chain.Room == _room && _chain.Area == _area) is { } entry
            ? Chain(entry, new RewardData { RewardType = RewardType.RoomArea, Room = _room, RoomArea = _area })
            : null) is not null;

    public bool TryGetCreatureTasks(AnimalTypes _animal, [NotNullWhen(true)] out ObjectTasksData? _tasks) =>
        (_tasks = Creatures.FirstOrDefault(_chain => _chain.AnimalType == _animal) is { } entry
            ? Chain(entry, new RewardData { RewardType = RewardType.Egg, EggType = _animal })
            : null) is not null;

    /// <summary>A game or an activity, as its lock creature or its area holds it back.</summary>
    public bool TryGetGameTasks(GamesList _game, bool _isActivity, [NotNullWhen(true)] out ObjectTasksData? _tasks) =>
        (_tasks = Games.FirstOrDefault(_chain => _chain.Game == _game) is { } entry
            ? Chain(entry, new RewardData { RewardType = _isActivity ? RewardType.Activity : RewardType.MiniGame, Game = _game })
            : null) is not null;

    public TaskDataBase Task(string _name) => built.TryGetValue(_name, out var task)
        ? task
        : throw new ContentException("tasks/locked-objects.json", $"no task is named {_name}");

    private ObjectTasksData Chain(ChainEntry _entry, RewardData _reward) => new([.. _entry.Tasks.Select(Task)], _reward);

    // A sub-task is the same task wherever it is named, and only one level of sub-tasks counts.
    private void BuildAll()
    {
        // Builds every task without sub-tasks first, so the second pass can resolve a name
        // wherever it stands in the table.
        foreach (var (name, entry) in Tasks) built[name] = entry.Build([], []);
        foreach (var (name, entry) in Tasks)
        {
            if (entry.PreviousSubTasks.Count + entry.NextSubTasks.Count == 0) continue;

            built[name] = entry.Build([.. entry.PreviousSubTasks.Select(Task)], [.. entry.NextSubTasks.Select(Task)]);
        }

        foreach (var chain in Areas.Concat(Creatures).Concat(FoodEggs).Concat(Pets).Concat(Games))
        {
            // The result is dropped on purpose: Task throws on an unknown name, so a misspelt
            // chain fails at load and not when someone first asks for it.
            foreach (var name in chain.Tasks) Task(name);
        }

        // The feeding hint divides by this value and shows 0 when it is not positive, so such a
        // bar could never fill.
        if (FrogMerchantReward.FoodValueRequired <= 0)
            throw new ContentException("tasks/locked-objects.json", "the frog merchant needs some food to fill its progress");
    }
}
