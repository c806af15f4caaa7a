using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>The pin of a whole place; it shows only once its area is open or waits to be presented.</summary>
public sealed class LocationPin : PinBase
{
    public RoomID locationID;

    public RoomID LocationID => locationID;

    public override bool IsLocked() => !WorldSavedDataModule.Areas.IsAreaUnlocked(roomArea) && !WorldSavedDataModule.Areas.IsAreaNew(roomArea);

    public override void SetLocked() => Owner.SetActive(false);

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        if (WorldSavedDataModule.Areas.IsAreaUnlocked(roomArea)) roomLoader.LoadRoom((locationID, roomArea));
        else ShowTasksPopup();
    }
}
