/*
 * Holds the special characters by identity and keeps each as JSON under a key of its own. Dotwing
 * is the exception in naming: a creature kind shares its name, so the character has a separate
 * key, and MoveOffCreatureKey moves data left under the shared one. The constructor makes that
 * move before loading, and AnimalsSavedData asks for it before touching the shared key.
 */
using Orvanta;
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="ICharactersSavedData"/>
public sealed class CharactersSavedData : SavedStore<CharactersSavedData>, ICharactersSavedData
{
    // The creature kind of the same name has "DotwingData".
    private const string DOTWING_KEY = "DotwingCharacterData";

    private static readonly CharacterIdentity dotwing = new(CharacterType.Dotwing);

    private readonly Dictionary<CharacterIdentity, CharacterData> charactersData = [];

    public CharactersSavedData()
    {
        // Must precede the loop, which looks for Dotwing only under the new key.
        MoveOffCreatureKey(AnimalTypes.Dotwing);
        foreach (var identity in GetAllIdentities())
        {
            if (Read(KeyOf(identity), identity) is { } data) charactersData[identity] = data;
        }
    }

    public static IEnumerable<CharacterIdentity> GetAllIdentities()
    {
        yield return dotwing;
        yield return new(CharacterType.Cat);
        foreach (var doll in Enum.GetValues<GlimzDollType>())
        {
            if (doll != GlimzDollType.None) yield return new(CharacterType.GlimzDoll, (int)doll);
        }
    }

    public CharacterData? GetCharacterData(CharacterIdentity _identity) => charactersData.GetValueOrDefault(_identity);

    public void AddNewCharacterData(CharacterIdentity _identity, CharacterData _data)
    {
        charactersData[_identity] = _data;
        SavedDataHelper.SetAsJson(KeyOf(_identity), _data);
    }

    public void RemoveCharacterData(CharacterIdentity _identity)
    {
        // The key is deleted only if the character was held in memory.
        if (charactersData.Remove(_identity)) SavedData.DeleteKey(KeyOf(_identity));
    }

    /// <summary>Rescues a character that an earlier release saved under this creature's key.</summary>
    internal static void MoveOffCreatureKey(AnimalTypes _type)
    {
        var sharedKey = AnimalsSavedData.RecordKey(_type);
        // Only Dotwing has a shared key, and the data there must carry the character's identity to
        // be moved.
        if (_type != AnimalTypes.Dotwing || Read(sharedKey, dotwing) is not { } data) return;
        // The same text is read as a creature: any stage other than None marks a creature's
        // record, which stays where it is.
        if (SavedDataHelper.GetFromJson<AnimalData>(sharedKey).LifeType != AnimalLifeTypes.None) return;

        // The copy is written before the old key is deleted, so stopping in between leaves the
        // character stored.
        SavedDataHelper.SetAsJson(DOTWING_KEY, data);
        SavedData.DeleteKey(sharedKey);
    }

    /// <summary>
    /// The text form of the identity is part of the key, so changing it would cut off saved
    /// characters.
    /// </summary>
    private static string KeyOf(CharacterIdentity _identity) => _identity == dotwing ? DOTWING_KEY : $"{_identity}Data";

    /// <summary>
    /// Data that carries another identity counts as missing.
    /// </summary>
    private static CharacterData? Read(string _key, CharacterIdentity _identity) =>
        SavedDataHelper.GetFromJsonNullable<CharacterData>(_key) is { } data && data.Identity == _identity ? data : null;
}
