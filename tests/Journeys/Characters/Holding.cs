using System.Runtime.CompilerServices;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;

namespace Journeys.Characters;

/// <summary>
/// Keeps the grown creatures of every room from climbing into toys by themselves, on each frame that the driver plays. Their say set
/// once does not last: a creature whose routine is cut short gets its own back, and one that hatches or is brought in arrives with it.
/// </summary>
internal sealed class Holding
{
    /// <summary>Frames after which the rooms are looked through again for their creatures, in case one opened meanwhile.</summary>
    private const int LOOK_AGAIN = 10;

    private static readonly ConditionalWeakTable<GameDriver, Holding> holdings = new();

    private readonly GameDriver game;

    /// <summary>Each creature's own say, as it was when a hold first took it: given back once the last hold is let go.</summary>
    private readonly Dictionary<AnimalBehaviour, bool> ownSay = [];

    private readonly List<object> holds = [];
    private List<AnimalsManager> rooms = [];
    private Scene? scene;
    private int frames;
    private bool forGood;

    private Holding(GameDriver _game) => game = _game;

    private bool IsHolding => forGood || holds.Count > 0;

    /// <summary>No creature, now or arriving later, climbs into a toy by itself for the rest of the run.</summary>
    public static void ForGood(GameDriver _game)
    {
        var holding = Of(_game);
        if (!holding.IsHolding) holding.Start();
        holding.forGood = true;
        holding.Hold(_lookAgain: true);
    }

    /// <summary>No creature, now or arriving meanwhile, climbs into a toy by itself until the answer is disposed.</summary>
    public static IDisposable Until(GameDriver _game)
    {
        var holding = Of(_game);
        if (!holding.IsHolding) holding.Start();
        var hold = new object();
        holding.holds.Add(hold);
        holding.Hold(_lookAgain: true);
        return new Release(() => holding.LetGo(hold));
    }

    private static Holding Of(GameDriver _game) => holdings.GetValue(_game, static _one => new Holding(_one));

    private void Start()
    {
        ownSay.Clear();
        game.Stepped += Hold;
    }

    private void LetGo(object _hold)
    {
        if (!holds.Remove(_hold) || IsHolding) return;
        game.Stepped -= Hold;
        foreach (var (creature, free) in ownSay) creature.CanEquipToysOnItsOwn = free;
        ownSay.Clear();
    }

    private void Hold() => Hold(_lookAgain: false);

    /// <param name="_lookAgain">The rooms are looked through at once: a journey that asks for a hold as a room opens means its creatures.</param>
    private void Hold(bool _lookAgain)
    {
        if (_lookAgain || ++frames % LOOK_AGAIN == 0 || scene != SceneDirector.ActiveScene || rooms.Exists(static _room => !_room.IsAlive))
        {
            scene = SceneDirector.ActiveScene;
            rooms = Stage.Current.FindAll<AnimalsManager>(_includeInactive: true);
        }

        foreach (var room in rooms)
        {
            foreach (var creature in room.Animals)
            {
                if (!forGood) ownSay.TryAdd(creature, creature.CanEquipToysOnItsOwn);
                creature.CanEquipToysOnItsOwn = false;
            }
        }
    }

    private sealed class Release(Action _release) : IDisposable
    {
        private Action? release = _release;

        public void Dispose()
        {
            release?.Invoke();
            release = null;
        }
    }
}
