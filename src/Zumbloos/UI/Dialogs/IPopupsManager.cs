using Zumbloos.Hub.Characters.Catalogue;

namespace Zumbloos.UI.Dialogs;

/// <summary>What a scene needs to know of its popups.</summary>
public interface IPopupsManager
{
    event Action? OnShow;

    event Action? OnHide;

    bool IsInputBlocked { get; }

    void SetZumbloosDataToPopups(ZumbloosCollectionData _data);

    void CloseActivePopup();
}
