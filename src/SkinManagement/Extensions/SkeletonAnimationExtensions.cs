namespace SkinManagement.Extensions;

/// <summary>Returns a skeleton's slots, or its whole skin, to how the rig has them.</summary>
public static class SkeletonAnimationExtensions
{
    /// <summary>Takes back what code set on the slots; when asked, the playing clips show at once and not from the next frame.</summary>
    public static SkeletonView RefreshSlots(this SkeletonView _view, bool _isAnimStateRefreshed = false)
    {
        _view.Skeleton.ResetSlots();
        if (_isAnimStateRefreshed) _view.Skeleton.Invalidate();
        return _view;
    }

    /// <summary>For after a skin was edited in place. Slots notice that by themselves, so it is the same as a refresh.</summary>
    public static SkeletonView RefreshSlotsAndCache(this SkeletonView _view, bool _isAnimStateRefreshed = false) =>
        _view.RefreshSlots(_isAnimStateRefreshed);

    public static SkeletonView SetDefaultSkin(this SkeletonView _view) => _view.SetSkin(_view.Rig.DefaultSkin);

    /// <summary>Takes the skin off and releases its pictures.</summary>
    public static SkeletonView UnloadSkin(this SkeletonView _view)
    {
        if (!_view.TryGetLoader(out var loader) || _view.Skeleton.Skin is not { } skin) return _view;
        loader.UnloadSkin(skin, _view.SetDefaultSkin().MaterialOverrides.Values);
        return _view;
    }
}
