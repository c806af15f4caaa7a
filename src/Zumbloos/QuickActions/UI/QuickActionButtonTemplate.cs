using Zumbloos.UI.Kit;

namespace Zumbloos.QuickActions.UI;

/// <summary>Builds the quick-action button, hidden until its advisor places it.</summary>
public static class QuickActionButtonTemplate
{
    /// <summary>The button's lower edge above the screen's, level with the corner buttons beside it.</summary>
    private const float BOTTOM = UiKit.CORNER_INSET - UiKit.BUTTON_SIZE / 2;

    /// <summary>The button's near edge lies this far from the side of the screen.</summary>
    public static QuickActionButton Build(UiRect _parent, float _fromSide)
    {
        var button = _parent.AddRoundButton("QuickActionButton", UiIcon.Play, UiColors.Pink).Anchored(Anchor.BottomLeft, _fromSide, BOTTOM);
        var rect = button.Owner.Rect();
        rect.Pivot = Vector2.Zero;
        button.Pulsing();
        button.Owner.SetActive(false);
        return button.Owner.Add(new QuickActionButton { rect = rect, button = button, buttonGraphic = button.Face, activityGraphic = button.Icon });
    }
}
