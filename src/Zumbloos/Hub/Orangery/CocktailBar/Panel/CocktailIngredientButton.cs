using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Toys.Activities.Selection;

namespace Zumbloos.Area.Orangery;

/// <summary>One crop on the bar's panel, with a badge that tells how many are left; at none it greys over and takes no clicks.</summary>
public sealed class CocktailIngredientButton : ActivityToySelectionButton<HarvestType, HarvestData>
{
    public const string COUNT_FORMAT = "{0}";
    private const float ICON_SHARE = 0.72f;

    public required UiImage overlayGraphic;
    public required UiImage countIndicator;
    public required UiText countTxt;

    private HarvestData? data;
    private int currentCount;

    public HarvestData? Data => data;

    public int CurrentCount => currentCount;

    /// <summary>Without a crop the button hides.</summary>
    public void SetData(HarvestData? _data, Sprite? _icon, int _count, Action<HarvestType> _onClick, bool _isUnlocked)
    {
        if (_data is null || _icon is null)
        {
            Owner.SetActive(false);
            return;
        }

        data = _data;
        Owner.SetActive(true);
        Init(_data.EdibleType, _icon, _onClick, _isUnlocked);
        FitIcon(_icon.PixelSize);
        UpdateButton(_count);
    }

    public void UpdateButton(int _count)
    {
        currentCount = _count;
        countTxt.Text = string.Format(COUNT_FORMAT, _count);
        countIndicator.Owner.SetActive(_count > 0);
        button.Interactable = _count > 0;
        overlayGraphic.Owner.SetActive(_count < 1);
    }

    /// <summary>The icon at its own size, only made smaller when it would not fit on the button.</summary>
    private void FitIcon(Vector2 _size)
    {
        float room = rectTransform.Size.X * ICON_SHARE;
        float shrink = MathF.Min(1, room / MathF.Max(1, MathF.Max(_size.X, _size.Y)));
        image.Sized(_size.X * shrink, _size.Y * shrink);
    }

    // A pick adds one crop to the glass; nothing stays selected.
    public override void ToggleSelectionHighlight(bool _selected)
    {
    }
}
