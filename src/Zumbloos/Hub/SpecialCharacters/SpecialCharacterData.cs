/*
 * Joins a character's type and spawn data to the questions the collection asks: what it looks
 * like, whether the player owns it and how to build it. Ownership is looked up in the saved data
 * at each read, by type and subtype together.
 */
using Zumbloos.Animals;
using Zumbloos.Data.Characters;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Zumbloos.SpecialCharacters;

/// <summary>One entry of the collection of special characters.</summary>
public sealed record SpecialCharacterData(CharacterType Type, CharacterSpawnData CharacterSpawnData, int SubtypeId = 0)
{
    public float ButtonScale { get; init; } = 1;

    /// <summary>Every player has this character from the first start.</summary>
    public bool IsOwnedFromStart { get; init; }

    public CharacterIdentity Identity => new(Type, SubtypeId);

    public Sprite Icon => CharacterSpawnData.Icon;

    public LimitedTimeEventsType EventType => CharacterSpawnData.CollectionType;

    public bool IsOwned => CharactersSavedDataModule.Characters.GetCharacterData(Identity) != null;

    /// <summary>
    /// Gives a function, and each call of it builds a new character. Any type without an arm of its
    /// own becomes a cat, so a new type needs one here.
    /// </summary>
    public Func<SpecialCharacterBase> CharacterPrefab => Type switch
    {
        CharacterType.Dotwing => SpecialCharacterTemplates.Dotwing,
        CharacterType.GlimzDoll => SpecialCharacterTemplates.Doll,
        _ => SpecialCharacterTemplates.Cat,
    };

    public bool CanSpawnInCurrentScene() => CharacterSpawnData.ScenesToSpawnIn.Contains(SceneHelper.GetCurrentScene()) && IsOwned;
}
