using Zumbloos.Hub.Characters.Catalogue;

namespace Zumbloos.UI.Dialogs;

/// <summary>Hands the creature catalogue to the popups that read it.</summary>
public static class ZumbloosCollectionDataInjector
{
    public static void ApplyDataToPopups(IEnumerable<PopupBase> _popups, ZumbloosCollectionData _data)
    {
        foreach (var reader in _popups.OfType<IZumbloosCollectionDataReader>()) reader.SetZumbloosCollectionData(_data);
    }
}
