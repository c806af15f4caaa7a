namespace Zumbloos.UI.Dialogs.Album;

/// <summary>A tab of the album. It sits on its page's object, and fills the page anew whenever that is shown.</summary>
public abstract class AlbumTab : Component, ICharactersPopupTab
{
    protected CharactersPopupGraphicsData? eventGraphicsData;

    public event Action? LtePopupLinkClicked;

    public required ScrollView View { get; init; }

    protected static CharactersPopupCollectionsIconsSO Looks => CharactersPopupCollectionsIconsSO.Shared;

    public void Toggle(bool _isEnabled) => Owner.SetActive(_isEnabled);

    public void ApplyEventGraphicsToButtons(CharactersPopupGraphicsData? _graphicsData) => eventGraphicsData = _graphicsData;

    protected void OpenEventPopup() => LtePopupLinkClicked?.Invoke();
}
