using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Tables;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Area.Mall;

/// <summary>
/// A little table of the mall with soft cushions round it, where creatures sit and chat; one that brings a cupcake from the
/// cupcake stand eats it there first. The garden's bench bed is one too, with its cushions in a row.
/// </summary>
public sealed class ToyLoungeTable : TableBase, ICustomizableItem
{
    public CustomizableItemData? customizableItemData;

    /// <summary>The picture that an event's look replaces, if the table has one.</summary>
    public SpriteRenderer? decorationRenderer;

    private BackgroundSpriteVariant customSkinVariant = BackgroundSpriteVariant.Default;

    /// <summary>The first open cushion that nobody sits on, if any.</summary>
    public bool AnySeatEmpty([NotNullWhen(true)] out LoungeTableSeat? _seat)
    {
        _seat = null;
        foreach (var seat in seats)
        {
            if (seat.ToyCollider is not { Enabled: true } || seat.State != ToyState.Empty) continue;
            _seat = seat as LoungeTableSeat;
            return _seat is not null;
        }

        return false;
    }

    public void ApplyCustomSkin(ILoadableAssetsManager _assetsManager)
    {
        if (decorationRenderer is null) return;
        var variant = _assetsManager.BackgroundSpriteVariant;
        if (variant == customSkinVariant || customizableItemData?.LoadableAssetTags.GetValueOrDefault(variant) is not { } tag) return;
        if (_assetsManager.LoadAsset<Sprite>(tag) is not { } sprite) return;

        decorationRenderer.Sprite = sprite;
        customSkinVariant = variant;
    }

    public override void Disable()
    {
        base.Disable();
        if (decorationRenderer is { Sprite: not null }) decorationRenderer.Sprite = null;
    }
}
