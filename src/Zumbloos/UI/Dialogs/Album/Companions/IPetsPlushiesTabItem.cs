namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>What an entry of the pets' and plush toys' tab shows.</summary>
public interface IPetsPlushiesTabItem : ICompanionItem
{
    bool ICompanionItem.IsSpecialEventItem => UnlockType == CustomizationItemUnlockType.Special;
}
