/*
 * Keeps an owned count and a total, and writes both to a label whenever either is set.
 */
namespace Zumbloos.UI.Currency;

/// <summary>Shows how many of a set of items the player owns.</summary>
public sealed class ItemsCompletionBar : Component
{
    public required UiText text;

    private int allItemsCount;
    private int currItemsCount;

    /// <summary>
    /// Counts of 3 and 12 give "3 / 12"; neither is clamped.
    /// </summary>
    public string CurrentValue => $"{currItemsCount} / {allItemsCount}";

    public bool IsActive => Owner.IsActive;

    public void Init(int _currItemsCount, int _allItemsCount) => SetItemsCount(_currItemsCount, _allItemsCount);

    /// <summary>
    /// Reuses the last total, which is 0 until Init or SetItemsCount has run.
    /// </summary>
    public void UpdateItems(int _currentCount) => SetItemsCount(_currentCount, allItemsCount);

    public void SetItemsCount(int _currentCount, int _allCount)
    {
        (currItemsCount, allItemsCount) = (_currentCount, _allCount);
        // Comes after both fields are set, because the text is built from them.
        UpdateUICounter();
    }

    public void ToggleBar(bool _isEnabled) => Owner.SetActive(_isEnabled);

    public void UpdateUICounter() => text.Text = CurrentValue;
}
