namespace Zumbloos.Area.CatRoom;

public sealed partial class Cat
{
    private CatRoomToy? activeToy;

    /// <summary>The toy the cat has landed in; its swipe-to-leave asks this one.</summary>
    public CatRoomToy? ActiveToy => activeToy;

    public void SetActiveToy(CatRoomToy _toy) => activeToy = _toy;

    public void RemoveActiveToy() => activeToy = null;
}
