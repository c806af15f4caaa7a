namespace Zumbloos.Data.Toys;

/// <summary>The table of every room's toys.</summary>
public static class ToyCatalogue
{
    public static AllRoomToysDataHolder Load() => ContentBundle.BuiltIn.Table<AllRoomToysDataHolder>("toys/toys");
}
