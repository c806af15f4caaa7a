using Zumbloos.Data;
using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>The chosen filter, alone in the row's place of it, with its bar and its count; a tap opens its popup.</summary>
public sealed class SelectedFilter : FilterBase
{
    public required OverWorldPopupManager popupManager;

    public void SetUp(FilterData _filterData)
    {
        Owner.Rect().AnchoredPosition = _filterData.ButtonPosition.XY;
        button.Face.Rect.Size = _filterData.ButtonSize;
        button.Icon.Sprite = _filterData.ButtonSprite;
        progressBar.PlayAnimation(_filterData.ProgressData, 0, () => progressBar.PlayFillAnimation(true, null));
        SetFilterType(_filterData.FilterType);
    }

    public void Refresh(ProgressData _progressData) => progressBar.SetProgress(_progressData);

    public void SetFilterType(FilterType _filterType) => filterType = _filterType;

    protected override void OnButtonClicked()
    {
        UiKit.PlayClick();
        popupManager.ShowFilterPopup(filterType);
    }
}
