using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Feed the frog merchant: how full it is, and a button to the greenhouse where it waits.</summary>
public sealed class FrogFeedingHintUI : ProgressHintUI
{
    public required FrogMerchantRewardData frogMerchantRewardData;
    public required UiButton buttonFeedFrog;

    public event Action? ButtonClicked;

    public void Display(FrogFeedingTaskData _hintStep)
    {
        Owner.SetActive(true);
        ShowProgress(GetTaskProgress(), _hintStep.ObjectiveType);
        buttonFeedFrog.Owner.SetActive(true);
    }

    public void HideUI()
    {
        Owner.SetActive(false);
        buttonFeedFrog.Owner.SetActive(false);
    }

    /// <summary>Between 0 and 1; with nothing to reach, nothing shows as reached.</summary>
    public float GetTaskProgress()
    {
        float required = frogMerchantRewardData.FoodValueRequired;
        if (required <= 0) return 0;
        return Math.Clamp(OrangerySavedDataModule.FrogMerchant.FoodProgress, 0, required) / required;
    }

    protected override void OnEnable() => buttonFeedFrog.Clicked += OnButtonClicked;

    protected override void OnDisable() => buttonFeedFrog.Clicked -= OnButtonClicked;

    private void OnButtonClicked()
    {
        NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.FrogMerchant);
        ButtonClicked?.Invoke();
    }
}
