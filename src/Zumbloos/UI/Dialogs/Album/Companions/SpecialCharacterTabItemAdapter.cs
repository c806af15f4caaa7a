using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A special character in the album.</summary>
public sealed record SpecialCharacterTabItemAdapter(SpecialCharacterData Data)
    : CompanionItem($"{Data.Identity}", Data.Icon, Data.ButtonScale, Data.CharacterSpawnData.UnlockType, Data.EventType)
{
    public override bool IsUnlocked => CharactersSavedDataModule.Characters.GetCharacterData(Data.Identity) is not null;

    public override bool IsSpecialEventItem => EventType != LimitedTimeEventsType.None;

    public bool WalksHere => Data.CharacterSpawnData.ScenesToSpawnIn.Contains(SceneHelper.GetCurrentScene());
}
