using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.SpecialCharacters;

/// <summary>Brings the owned special characters that belong in this scene into the room.</summary>
public sealed class SpecialCharactersManager : Component
{
    private const float MIN_Z_SPAWN_POS = -3.4f;
    private const float MAX_Z_SPAWN_POS = -1.4f;
    private const float MIN_X_SPAWN_POS = -15f;
    private const float MAX_X_SPAWN_POS = 15f;
    private const float MIN_X_SEPARATION = 2f;
    private const int SPAWN_RETRY_COUNT = 10;

    private readonly Dictionary<CharacterIdentity, CharacterBase> spawnedCharacters = [];
    private readonly List<float> spawnedX = [];
    private FXReferenceData fxReferenceData = null!;
    private CameraMovement cameraMovement = null!;
    private HoverFeedbackController hoverFeedbackController = null!;
    private ItemsDisplayBase itemsDisplay = null!;
    private CharacterDispersionController characterDispersionController = null!;

    public event Action? SpawnedCharactersChanged;

    /// <summary>The visitors in the room; walked with the collection's own enumerator, which a step of the pool's watch makes without allocating.</summary>
    public Dictionary<CharacterIdentity, CharacterBase>.ValueCollection SpawnedCharacters => spawnedCharacters.Values;

    private static SpecialCharactersCollection Collection => GlobalDataHolder.Instance.SpecialCharactersCollection;

    /// <summary>An x well clear of the used ones, or failing that the clearest of a few.</summary>
    public static float TryGetSpreadX(IReadOnlyList<float> _usedX)
    {
        var draws = Enumerable.Range(0, 2 * SPAWN_RETRY_COUNT).Select(_ => Rng.Range(MIN_X_SPAWN_POS, MAX_X_SPAWN_POS));
        return draws.MaxBy(_x => _usedX.Select(_used => MathF.Abs(_x - _used)).Append(MIN_X_SEPARATION).Min());
    }

    public void InjectReferences(
        FXReferenceData _fxReferenceData, CameraMovement _cameraMovement, HoverFeedbackController _hoverFeedbackController,
        ItemsDisplayBase _itemsDisplay, CharacterDispersionController _characterDispersionController)
    {
        fxReferenceData = _fxReferenceData;
        cameraMovement = _cameraMovement;
        hoverFeedbackController = _hoverFeedbackController;
        itemsDisplay = _itemsDisplay;
        characterDispersionController = _characterDispersionController;
        Collection.GrantStartingCharacters();
    }

    public void SpawnAllCharacters()
    {
        foreach (var entry in Collection.SpecialCharacterData) TrySpawnCharacter(entry);
    }

    public bool TrySpawnCharacterOfType(CharacterIdentity _identity, Vector3? _position = null) =>
        Collection.SpecialCharacterData.FirstOrDefault(_entry => _entry.Identity == _identity) is { } entry
        && TrySpawnCharacter(entry, _position);

    /// <summary>A doll that a reward pack is about to unveil comes out of her capsule, not into the room before it.</summary>
    public static bool IsCharacterReservedForRewardSequence(CharacterIdentity _identity) =>
        LimitedTimeEventCache.PendingEventRewardPacksData.Any(_pack => _pack.CharacterIdentity == _identity);

    /// <summary>Answers whether the character is in the room afterwards.</summary>
    public bool TrySpawnCharacter(SpecialCharacterData _data, Vector3? _position = null)
    {
        if (!_data.CanSpawnInCurrentScene() || IsCharacterReservedForRewardSequence(_data.Identity)) return false;
        if (spawnedCharacters.ContainsKey(_data.Identity)) return true;

        var character = _data.CharacterPrefab();
        character.Owner.Name = _data.Identity.ToString();
        var position = _position ?? GetSpawnPosition(character.ReachAside);
        character.Owner.At(position).Spawn();
        character.Initialize(
            _data.CharacterSpawnData, fxReferenceData, cameraMovement, hoverFeedbackController, itemsDisplay,
            characterDispersionController);
        spawnedCharacters[_data.Identity] = character;
        spawnedX.Add(position.X);
        fxReferenceData.SpawnFx(FxType.Stars, position);
        SpawnedCharactersChanged?.Invoke();
        return true;
    }

    public T? GetSpawnedCharacter<T>(CharacterIdentity _identity) where T : CharacterBase =>
        spawnedCharacters.GetValueOrDefault(_identity) as T;

    /// <summary>A spot on the floor spread from the others, <paramref name="_reachAside"/> clear of the strips under the buttons.</summary>
    public Vector3 GetSpawnPosition(float _reachAside = CharacterDispersionController.CLEAR_OF_STRIP)
    {
        var z = Rng.Range(MIN_Z_SPAWN_POS, MAX_Z_SPAWN_POS);
        var x = characterDispersionController.StepAside(TryGetSpreadX(spawnedX), _reachAside);
        return new Vector3(x, MathHelper.GetYFromZ(z), z);
    }
}
