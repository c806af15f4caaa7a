using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Characters;
using Zumbloos.Plushies;
using Zumbloos.Sound;
using Zumbloos.SpecialCharacters;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Pets;

/// <summary>Brings the pet, plush toy or special character that the player picked in the collection in front of the camera.</summary>
public sealed class TeleportationHandler(
    RoomID _currentRoom, IPetsHolder _petsHolder, IPopupsManager _popupsManager, FXReferenceData _fxData, Transform _cameraTransform)
{
    private IPlushiesManager? plushiesManager;
    private SpecialCharactersManager? specialCharactersManager;

    public bool IsPetTeleportingEnabled => _currentRoom is RoomID.Main or RoomID.Mall;

    private Vector3 InView => _cameraTransform.Position.WithZ(0);

    public void SetPlushiesManager(IPlushiesManager _manager) => plushiesManager = _manager;

    public void SetSpecialCharactersManager(SpecialCharactersManager _manager) => specialCharactersManager = _manager;

    public void TeleportPetAtCameraPosition(PetType _type) => TeleportPetAtPosition(InView, _type, 0);

    public void TeleportPetAtPosition(Vector3 _position, PetType _type, float _zPosition)
    {
        if (!IsPetTeleportingEnabled || !_petsHolder.TryGetFreePetOfType(_type, out var pet)) return;
        pet.SetRotation(Quaternion.Identity);
        pet.TeleportToPos(_position.WithZ(_zPosition), 1);
        Reveal(_position.WithZ(_zPosition));
    }

    public bool TryTeleportPlushieAtCameraPosition(PlushieType _type)
    {
        if (plushiesManager == null || !plushiesManager.TryToTeleportPlushie(_type)) return false;
        Reveal(InView);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 1, _isSpatial: true, InView.X);
        return true;
    }

    public bool TryGetSpawnedSpecialCharacter(CharacterIdentity _identity, [NotNullWhen(true)] out CharacterBase? _character) =>
        (_character = specialCharactersManager?.GetSpawnedCharacter<CharacterBase>(_identity)) != null;

    public void TeleportSpecialCharacterAtCameraPosition(CharacterIdentity _identity)
    {
        if (!TryGetSpawnedSpecialCharacter(_identity, out var character)) return;
        character.TeleportCharacterToPos(InView);
        Reveal(InView);
    }

    private void Reveal(Vector3 _position)
    {
        _fxData.SpawnFx(FxType.Stars, _position);
        _popupsManager.CloseActivePopup();
    }
}
