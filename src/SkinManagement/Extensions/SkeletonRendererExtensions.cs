namespace SkinManagement.Extensions;

/// <summary>Gives one skeleton materials of its own, which can be changed without touching the others of its kind.</summary>
public static class SkeletonRendererExtensions
{
    /// <summary>Covers only what the slots show now, so set the skin first.</summary>
    public static SkeletonView SetOverrideMaterials(this SkeletonView _view, string _skinId)
    {
        if (!_view.TryGetLoader(out var loader)) return _view;
        // A creature takes these on at each dip into the water, so the slots' stacks are walked without queries.
        var slots = _view.Skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            for (var attachment = slots[i].Attachment; attachment?.Page is { } page; attachment = attachment.Over)
            {
                if (loader.CreateOverrideMaterial(page.Material, _skinId) is { } own) _view.MaterialOverrides[page.Material] = own;
            }
        }
        return _view;
    }

    public static SkeletonView ClearOverrideMaterials(this SkeletonView _view, string _skinId)
    {
        if (!_view.TryGetLoader(out var loader)) return _view;
        _view.MaterialOverrides.Clear();
        loader.ClearOverrideMaterials(_skinId);
        return _view;
    }
}
