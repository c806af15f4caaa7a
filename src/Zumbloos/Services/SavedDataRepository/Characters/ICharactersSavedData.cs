/*
 * Finds characters by identity, gives null for one that is not owned, and replaces the record when
 * an identity is added again.
 */
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The special characters that the player owns.</summary>
public interface ICharactersSavedData
{
    CharacterData? GetCharacterData(CharacterIdentity _identity);
    void AddNewCharacterData(CharacterIdentity _identity, CharacterData _data);
    void RemoveCharacterData(CharacterIdentity _identity);
}
