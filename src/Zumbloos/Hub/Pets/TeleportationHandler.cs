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

    /// <summary>
    /// The middle of the view, or beside a box that stands there: a box's play sign took the drag meant for a companion dropped onto
    /// it, as when the camera had gone to the rocking horse's hint box.
    /// </summary>
    private Vector3 InView
    {
        get
        {
            var middle = _cameraTransform.Position.WithZ(0);
            return ClearOfBoxes is { } clear ? middle with { X = clear(middle.X) } : middle;
        }
    }

    /// <summary>Where a companion dropped in at an x lands instead, clear of the room's boxes.</summary>
    public Func<float, float>? ClearOfBoxes { get; init; }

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
        var landing = InView;
        if (plushiesManager == null || !plushiesManager.TryToTeleportPlushie(_type, landing.X)) return false;
        Reveal(landing);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 1, _isSpatial: true, landing.X);
        return true;
    }

    public bool TryGetSpawnedSpecialCharacter(CharacterIdentity _identity, [NotNullWhen(true)] out CharacterBase? _character) =>
        (_character = specialCharactersManager?.GetSpawnedCharacter<CharacterBase>(_identity)) != null;

    public void TeleportSpecialCharacterAtCameraPosition(CharacterIdentity _identity)
    {
        if (!TryGetSpawnedSpecialCharacter(_identity, out var character)) return;
        var landing = InView;
        character.TeleportCharacterToPos(landing);
        Reveal(landing);
    }

    private void Reveal(Vector3 _position)
    {
        _fxData.SpawnFx(FxType.Stars, _position);
        _popupsManager.CloseActivePopup();
    }
}
