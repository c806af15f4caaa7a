using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Rooms.Main;

/// <summary>The shelf that shows as many trophies as the player has won.</summary>
public sealed class Trophies : Component
{
    public required IReadOnlyList<SceneObject> trophies;

    public int TrophyLevel { get; set; }

    public void InitTrophies(IRoomBounds _roomBounds)
    {
        TrophyLevel = PlayerSavedDataModule.Player.TrophieLevel;
        HideAll();
        DisplayTrophies();
        DisplayShelf(_roomBounds);
    }

    public Vector2 GetMinMax(Vector2 _extent) =>
        trophies.Where(_trophy => _trophy.IsActive).Aggregate(_extent, (_sum, _trophy) => _sum.Including(_trophy.Transform.Position.X));

    /// <summary>The room measures itself before the shelf is filled, and trophies that are not won must not widen it.</summary>
    protected override void OnCreate() => HideAll();

    private void HideAll()
    {
        foreach (var trophy in trophies) trophy.SetActive(false);
    }

    private void DisplayTrophies()
    {
        foreach (var trophy in trophies.Take(TrophyLevel)) trophy.SetActive(true);
    }

    private void DisplayShelf(IRoomBounds _roomBounds)
    {
        if (TrophyLevel > 0) _roomBounds.ExtendRoomWidth(trophies[^1].Transform.Position.X);
    }
}
