using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Claim an egg, a pet or a food-game place: a picture of what waits, and a button to the game that gives it.</summary>
public sealed class RewardClaimHintUI : Component
{
    public required UiButton buttonClaim;
    public required IReadOnlyList<RewardVisualObject> rewardVisuals;

    private TaskType hintType;
    private SceneObject? activeVisualObject;

    public event Action? ButtonClicked;

    public void Display(TaskType _hintType)
    {
        Owner.SetActive(true);
        buttonClaim.Owner.SetActive(true);
        if (_hintType == hintType && activeVisualObject is not null) return;

        activeVisualObject?.SetActive(false);
        hintType = _hintType;
        activeVisualObject = rewardVisuals.FirstOrDefault(_visual => _visual.HintType == _hintType)?.VisualObject;
        activeVisualObject?.SetActive(true);
    }

    public void HideUI()
    {
        Owner.SetActive(false);
        buttonClaim.Owner.SetActive(false);
    }

    protected override void OnEnable() => buttonClaim.Clicked += OnClaimButtonClicked;

    protected override void OnDisable() => buttonClaim.Clicked -= OnClaimButtonClicked;

    private void OnClaimButtonClicked() => ButtonClicked?.Invoke();

    /// <summary>The picture of one kind of claim.</summary>
    public sealed record RewardVisualObject(TaskType HintType, SceneObject VisualObject);
}
