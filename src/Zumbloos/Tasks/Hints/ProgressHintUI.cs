/*
 * Holds the progress bar and icon tables that the derived panels share, and fills the bar for
 * them. Initialize only stores references, so it must run before a derived Display calls
 * ShowProgress, which would otherwise meet null fields.
 */
using Zumbloos.Data;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>A hint panel that shows how far its task has got on the popup's one progress bar.</summary>
public abstract class ProgressHintUI : Component
{
    protected HintPopupProgressBar progressBar = null!;
    protected ProgressBarHandleIconsData progressBarHandleIconsData = null!;
    protected ProgressBarObjectiveIconsData progressBarObjectiveIconData = null!;

    public void Initialize(
        HintPopupProgressBar _progressBar,
        ProgressBarHandleIconsData _progressBarHandleIconsData,
        ProgressBarObjectiveIconsData _progressBarObjectiveIconData)
    {
        progressBar = _progressBar;
        progressBarHandleIconsData = _progressBarHandleIconsData;
        progressBarObjectiveIconData = _progressBarObjectiveIconData;
    }

    /// <summary>
    /// For tasks counted in whole steps, such as levels or shells. The objective type picks both
    /// the handle sprite and the objective icon.
    /// </summary>
    protected void ShowProgress(ProgressData _progress, ObjectiveType _objectiveType)
    {
        progressBar.Owner.SetActive(true);
        progressBar.SetProgress(
            _progress, progressBarHandleIconsData.GetSpriteData(_objectiveType), progressBarObjectiveIconData.GetObectiveIconData(_objectiveType));
    }

    /// <summary>
    /// For progress already worked out as a share from 0 to 1, as the frog feeding panel does.
    /// </summary>
    protected void ShowProgress(float _fraction, ObjectiveType _objectiveType)
    {
        progressBar.Owner.SetActive(true);
        progressBar.SetProgress(
            _fraction, progressBarHandleIconsData.GetSpriteData(_objectiveType), progressBarObjectiveIconData.GetObectiveIconData(_objectiveType));
    }
}
