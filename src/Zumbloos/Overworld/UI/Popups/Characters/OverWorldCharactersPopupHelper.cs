using Zumbloos.Data.Characters;

namespace Zumbloos.Overworld;

/// <summary>Flies the player from a bought egg into the room where its creature will live.</summary>
public sealed class OverWorldCharactersPopupHelper : Component
{
    public required ZumbloosPopupTab zumbloosPopupTab;
    public required OverworldRoomLoader roomLoader;
    public required OverWorldPopupManager popupManager;
    public EggUnlockSequenceController? eggUnlockSequenceController;

    protected override void OnEnable() => zumbloosPopupTab.NewAnimalPurchased += OnNewEggPurchased;

    protected override void OnDisable() => zumbloosPopupTab.NewAnimalPurchased -= OnNewEggPurchased;

    /// <summary>The egg shows and hops into the map first, then the player is taken to its home.</summary>
    private void OnNewEggPurchased(AnimalSpawnData _spawnData)
    {
        if (eggUnlockSequenceController is { } sequence) sequence.ShowEggUnlockAnimation(_spawnData, () => FlyHome(_spawnData));
        else
        {
            popupManager.CloseActivePopup();
            FlyHome(_spawnData);
        }
    }

    private void FlyHome(AnimalSpawnData _spawnData)
    {
        var home = _spawnData.AnimalLocation;
        roomLoader.LoadScene(roomLoader.GetZoomInPosition(home), home);
    }
}
