using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;

namespace Journeys.SecondRoom;

/// <summary>Puts a toy into the room that is open, as the room's items display would.</summary>
internal static class Placed
{
    public static T Place<T>(this GameDriver _game, string _loadPath, float _x) where T : UnlockableItem
    {
        var room = _game.Find<RoomBase>();
        var item = (T)ToyTemplates.All[_loadPath](ContentBundle.BuiltIn);
        item.Owner.Name = _loadPath;
        item.Owner.At(new Vector3(_x, 0.87f, 2.4f)).Spawn(_game.Find<ItemsDisplayBase>().Owner);
        item.InjectReferences(room.ToySettings);
        item.Init();
        _game.Step();
        return item;
    }
}
