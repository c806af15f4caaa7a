using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Items;

namespace Zumbloos.Hub.Routines;

/// <summary>A scripted life in one area of a room, which an area hands its creature to once it stands at the area's start.</summary>
public interface IAnimalRoutine
{
    void Init(AnimalBehaviour _animal, ItemsDisplayBase _itemsDisplay);
}
