using Zumbloos.Data.Plushies;
using Zumbloos.Utilities;

namespace Zumbloos.Plushies;

/// <summary>The owned plush toys of one event, in random order: those from its packs, and its free ones.</summary>
internal sealed class EventPlushies(IEnumerable<PlushieDataItem> _items)
{
    public Queue<PlushieType> Pack { get; } = Shuffled(_items.Where(_item => _item.IsPackPlushie));

    public Queue<PlushieType> Free { get; } = Shuffled(_items.Where(_item => !_item.IsPackPlushie));

    public int Count => Pack.Count + Free.Count;

    private static Queue<PlushieType> Shuffled(IEnumerable<PlushieDataItem> _some) =>
        new(_some.Select(_item => _item.PlushieType).GetShuffledCopy());
}
