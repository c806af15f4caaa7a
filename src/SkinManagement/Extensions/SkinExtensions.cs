namespace SkinManagement;

/// <summary>Operations on whole skins.</summary>
public static class SkinExtensions
{
    /// <summary>Takes off whatever the skin holds in the places that the other one fills.</summary>
    public static bool TryRemoveItemFromSkin(this Skin? _skin, Skin? _slotSkin)
    {
        if (_skin is null || _slotSkin is null) return false;
        if (ReferenceEquals(_skin, _slotSkin)) _skin.Clear();
        else foreach (var entry in _slotSkin.Walk()) _skin.Remove(entry.Slot, entry.Placeholder);
        return true;
    }

    public static IReadOnlyList<Material> GetMaterials(this Skin _skin) =>
        [.. _skin.Entries.SelectMany(_entry => _entry.Attachment.Pages).Select(_page => _page.Material).Distinct()];
}
