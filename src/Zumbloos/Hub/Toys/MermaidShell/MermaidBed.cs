using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.EggItems;

namespace Zumbloos.Hub.Toys.MermaidShell;

/// <summary>The shell on the beach, which becomes a bed once the egg inside it has been bought.</summary>
public sealed class MermaidBed : ToyBed
{
    public required MermaidEggItemUnlockController eggUnlockController;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        eggUnlockController.InjectReferences(
            _settings.CameraMovement, _settings.AnimalsManager, _settings.UiManager, _settings.FxReferenceData,
            (_settings as SecondRoomUnlockableItemSettings)?.EggItemPriceTagData);
    }

    public void PlayHintAnimation() => (seats[0] as MermaidBedSeat)?.PlayHintAnimation();
}
