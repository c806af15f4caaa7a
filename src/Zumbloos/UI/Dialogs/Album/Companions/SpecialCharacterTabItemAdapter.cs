/*
 * Presents a special character's data as an album item, passing its values through on each read,
 * while the unlocked state comes from the saved characters.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A special character in the album.</summary>
public sealed record SpecialCharacterTabItemAdapter(SpecialCharacterData Data) : ICharactersTabItem
{
    public CharacterIdentity Identity => Data.Identity;

    public string Name => $"{Identity}";

    public Sprite? Icon => Data.Icon;

    public float ButtonScale => Data.ButtonScale;

    public CustomizationItemUnlockType UnlockType => Data.CharacterSpawnData.UnlockType;

    public LimitedTimeEventsType EventType => Data.EventType;

    /// <summary>
    /// Unlocked means that the save holds a record for this identity. It is looked up on each read,
    /// so nothing here has to be refreshed.
    /// </summary>
    public bool IsUnlocked => CharactersSavedDataModule.Characters.GetCharacterData(Identity) is not null;

    public bool IsSpecialEventItem => EventType != LimitedTimeEventsType.None;

    public IReadOnlyList<Scenes> ScenesToSpawnIn => Data.CharacterSpawnData.ScenesToSpawnIn;
}
