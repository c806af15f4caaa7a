namespace Zumbloos.UI.Dialogs.Album;

/// <summary>A tab of the album, as its popup sees it.</summary>
public interface ICharactersPopupTab
{
    void Toggle(bool _isEnabled);
}
