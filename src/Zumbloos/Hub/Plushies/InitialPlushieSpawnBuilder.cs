/*
 * Draws toys from shuffled queues, one pair for each event, until the spots or the toys run out.
 * Build serves the running event first and then goes round the other pools, taking up to one pack
 * toy and one free toy from each per turn. Pick makes each draw and keeps to the limit; chosen is
 * not cleared, so a builder is good for one Build call.
 */
using Zumbloos.Data.Plushies;

namespace Zumbloos.Plushies;

/// <summary>Chooses which plush toys a room starts with: the running event's first, then the other events' in turn.</summary>
public sealed class InitialPlushieSpawnBuilder(
    int _totalAvailableSpots, IEnumerable<PlushieDataItem> _candidates, LimitedTimeEventsType _activeEvent)
{
    private readonly List<PlushieType> chosen = [];

    private int Remaining => _totalAvailableSpots - chosen.Count;

    public IReadOnlyList<PlushieType> Build()
    {
        var byEvent = _candidates.ToLookup(_item => _item.EventType);
        var own = new EventPlushies(byEvent[_activeEvent]);
        if (_activeEvent != LimitedTimeEventsType.None)
        {
            Pick(own.Pack, _totalAvailableSpots / 2);
            // The odd spot goes to the free toys: 7 spots give 3 to the packs and 4 to these.
            Pick(own.Free, _totalAvailableSpots - _totalAvailableSpots / 2);
        }

        var pools = byEvent.Where(_group => _group.Key != _activeEvent).Select(_group => new EventPlushies(_group)).ToList();
        // What is left in own joins only if the other pools cannot fill the room. Toys picked
        // above have already left its queues, so they do not come twice.
        if (pools.Sum(_pool => _pool.Count) < Remaining) pools.Add(own);
        pools.Shuffle();
        while (Remaining > 0 && pools.Exists(_pool => _pool.Count > 0))
        {
            foreach (var pool in pools)
            {
                Pick(pool.Pack, 1);
                Pick(pool.Free, 1);
            }
        }

        return chosen;
    }

    private void Pick(Queue<PlushieType> _from, int _count)
    {
        for (var i = 0; i < _count && Remaining > 0 && _from.TryDequeue(out var type); i++) chosen.Add(type);
    }
}
