using Zumbloos.Hub.Toys.Activities.Selection;

namespace Zumbloos.Hub.Orangery.CookingSystem.UI;

/// <summary>A meal on the grill's strip: the chosen one grows and lifts its picture, the others shrink a little.</summary>
public sealed class RecipeButton : ActivityToySelectionButton<RecipeType, RecipeData>
{
    public const float SELECTION_SCALE_UP_MULTIPLIER = 1.3f;
    public const float SELECTION_SCALE_DOWN_MULTIPLIER = 0.8f;
    public const float SELECTION_Y_OFFSET = 75;
    public const float SELECTION_MOVE_TIME = 0.2f;

    /// <summary>The plate that the picture lies on, which lifts with it.</summary>
    public UiImage? plate;

    public bool IsHighlighted { get; private set; }

    public override void ToggleSelectionHighlight(bool _selected)
    {
        IsHighlighted = _selected;
        var lifted = plate ?? image;
        Tween.Cancel(this);
        Tween.Cancel(lifted);
        Tween.Scale(this, _selected ? SELECTION_SCALE_UP_MULTIPLIER : SELECTION_SCALE_DOWN_MULTIPLIER, SELECTION_MOVE_TIME);
        Tween.MoveLocalY(lifted, _selected ? SELECTION_Y_OFFSET : 0, SELECTION_MOVE_TIME);
    }
}
