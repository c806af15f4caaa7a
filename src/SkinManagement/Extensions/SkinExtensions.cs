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

    /// <summary>The distinct materials of the skin's pages, in the order of its entries and of each stack from the lowest.</summary>
    public static IReadOnlyList<Material> GetMaterials(this Skin _skin)
    {
        List<Material> materials = [];
        HashSet<Material> seen = [];
        foreach (var entry in _skin.Walk())
        {
            for (var attachment = entry.Attachment; attachment?.Page is { } page; attachment = attachment.Over)
            {
                if (seen.Add(page.Material)) materials.Add(page.Material);
            }
        }
        return materials;
    }
}
