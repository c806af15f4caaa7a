/*
 * Joins two content tables into one list, the special characters first and the dolls after them,
 * and adds character data for the entries owned from the start.
 */
using Zumbloos.Data.Serializable;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;

namespace Zumbloos.Data.Characters;

/// <summary>Every special character, in the order of the collection.</summary>
public sealed record SpecialCharactersCollection(IReadOnlyList<SpecialCharacterData> SpecialCharacterData)
{
    public static SpecialCharactersCollection Load()
    {
        // The dolls' table is keyed by type, so the key's number goes into the entry beside its
        // spawn data.
        var dolls = ContentBundle.BuiltIn.Table<Dictionary<GlimzDollType, GlimzDollSpawnData>>("special/dolls")
            .Select(_doll => new SpecialCharacterData(CharacterType.GlimzDoll, _doll.Value, (int)_doll.Key));
        return new([.. ContentBundle.BuiltIn.Table<SpecialCharacterData[]>("special/characters"), .. dolls]);
    }

    public void GrantStartingCharacters()
    {
        // The IsOwned test keeps a repeated call from adding data again for an owned character.
        foreach (var entry in SpecialCharacterData.Where(_entry => _entry is { IsOwnedFromStart: true, IsOwned: false }))
        {
            CharactersSavedDataModule.Characters.AddNewCharacterData(entry.Identity, new CharacterData(entry.Identity));
        }
    }
}
