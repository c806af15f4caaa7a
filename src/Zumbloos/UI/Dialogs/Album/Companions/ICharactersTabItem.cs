namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>What an entry of the special characters' tab shows.</summary>
public interface ICharactersTabItem : ICompanionItem
{
    IReadOnlyList<Scenes> ScenesToSpawnIn { get; }
}
