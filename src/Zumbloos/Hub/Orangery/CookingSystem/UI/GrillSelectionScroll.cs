using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Toys.Activities.Selection;

namespace Zumbloos.Hub.Orangery.CookingSystem.UI;

/// <summary>
/// The grill's strip of meals, which works as a carousel: whichever meal passes the middle while the player drags the strip becomes
/// the chosen one. Every time it is given its meals it chooses the first afresh, and nothing counts as chosen before that.
/// </summary>
public sealed class GrillSelectionScroll : ActivityToySelectionScrollBase<RecipeType, RecipeData, RecipeButton>
{
    private float scrollPositionX;

    // Only a finger moves the choice: the strip's own glides and its return to the start would otherwise hand the choice to
    // whatever meal they pass, and a short strip, held at its start, never brings its first meal to the middle at all.
    private bool isFollowingFinger;

    public GrillSelectionScroll() { }

    [SetsRequiredMembers]
    public GrillSelectionScroll(SelectionStripParts _strip, SelectionButtonTemplate<RecipeButton> _buttonPrefab)
        : base(_strip, _buttonPrefab) { }

    /// <summary>
    /// Picks the first meal even when it was the one chosen before, so that its crops are looked at again: the counts may have
    /// changed since, by cooking or harvesting.
    /// </summary>
    public override void SetupButtons(int _totalItemsCount, float? _customItemSize = null)
    {
        base.SetupButtons(_totalItemsCount, _customItemSize);
        CurrentlySelectedButtonType = RecipeType.None;
        if (_totalItemsCount > 0 && SelectionButtonList.Count > 0) OnSelectionClicked(SelectionButtonList[0].Type);
    }

    protected override void OnCreate() => CurrentlySelectedButtonType = RecipeType.None;

    public override void OnDragBegin(Pointer _pointer)
    {
        base.OnDragBegin(_pointer);
        isFollowingFinger = true;
    }

    public override void OnDragEnd(Pointer _pointer)
    {
        base.OnDragEnd(_pointer);
        isFollowingFinger = false;
    }

    protected override void Update()
    {
        float previous = scrollPositionX;
        scrollPositionX = content.Transform.Position.X;
        if (!isFollowingFinger || IsScrollContentMoving || previous == scrollPositionX) return;
        if (NearestToMiddle() is { } nearest && nearest.Type != CurrentlySelectedButtonType) OnSelectionClicked(nearest.Type);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isFollowingFinger = false;
        CurrentlySelectedButtonType = RecipeType.None;
    }

    /// <summary>The shown button nearest the strip's middle; of two as near, the earlier.</summary>
    private RecipeButton? NearestToMiddle()
    {
        var middle = Transform.Position;
        RecipeButton? nearest = null;
        float best = float.MaxValue;
        foreach (var button in SelectionButtonList)
        {
            if (!button.Owner.IsActive) continue;
            float distance = Vector3.Distance(button.Transform.Position, middle);
            if (distance >= best) continue;
            best = distance;
            nearest = button;
        }
        return nearest;
    }
}
