using Zumbloos.Data.Characters;

namespace Zumbloos.Overworld;

/// <summary>Flies the player from a bought egg into the room where its creature will live.</summary>
public sealed class OverWorldCharactersPopupHelper : Component
{
    public required ZumbloosPopupTab zumbloosPopupTab;
    public required OverworldRoomLoader roomLoader;
    public required OverWorldPopupManager popupManager;

    protected override void OnEnable() => zumbloosPopupTab.NewAnimalPurchased += OnNewEggPurchased;

    protected override void OnDisable() => zumbloosPopupTab.NewAnimalPurchased -= OnNewEggPurchased;

    /// <summary>A home that is not built yet keeps the player on the map, with the egg saved.</summary>
    private void OnNewEggPurchased(AnimalSpawnData _spawnData)
    {
        var home = _spawnData.AnimalLocation;
        popupManager.CloseActivePopup();
        if (!OverworldScenes.IsRoomBuilt(home.Room)) return;
        roomLoader.LoadScene(roomLoader.GetZoomInPosition(home), home);
    }
}
