/*
 * Spreads a chain's task buttons evenly along a line with the reward at its right end, and reports
 * which task was chosen. Initialize has to come before TryDisplay, since buttons are created on
 * demand from the stored sprites. TryDisplay can be repeated: buttons are reused, with the one at
 * index i standing for task i, and spare ones are hidden. A click on a hidden task or on the
 * reward selects nothing and pulses the tasks that come first.
 */
using Zumbloos.Utilities;

namespace Zumbloos.Tasks;

/// <summary>Draws a chain of tasks as buttons on a line that ends in the reward.</summary>
public sealed class TasksSequence : Component
{
    private const float MAX_LINE_LENGTH = 1200;
    private const float MAX_GAP_BETWEEN_TASK_BUTTONS = 250;
    private const float REWARD_OFFSET = 350;

    public required UiImage progressLine;
    public required UiImage lineFill;
    public required UiRect taskButtonContainer;
    public required Func<UiRect, TaskButton> taskButtonPrefab;
    public required UiImage selectedTaskIndicator;
    public required TaskRewardButton rewardButton;

    private readonly List<TaskButton> usedTaskButtons = [];
    private IReadOnlyList<TaskButtonData> taskButtonsData = [];
    private TasksSequenceDefaultSpritesData defaultSpritesData = null!;
    private TaskButton? selectedTaskButton;
    /// <summary>
    /// Stays as TryDisplay received it. Choosing another button moves the selection but not this
    /// index, which the fill and the pulses go by.
    /// </summary>
    private int currentTaskIndex;
    /// <summary>
    /// Pulses still running; a new round starts only at zero.
    /// </summary>
    private int pulsingButtons;

    public event Action<int>? TaskButtonClicked;

    public void Initialize(TasksSequenceDefaultSpritesData _defaultSpritesData)
    {
        defaultSpritesData = _defaultSpritesData;
        progressLine.Sprite = _defaultSpritesData.ProgressBarBackground;
        lineFill.Sprite = _defaultSpritesData.ProgressBarFill;
        selectedTaskIndicator.Sprite = _defaultSpritesData.SelectedTaskPointingIndicator;
        rewardButton.Initialize(_defaultSpritesData.RewardSpritesData);
    }

    /// <summary>A chain of one task shows only its reward.</summary>
    public void TryDisplay(IReadOnlyList<TaskButtonData> _tasksButtonData, int _currentTaskIndex, RewardButtonData _rewardButtonData)
    {
        taskButtonsData = _tasksButtonData;
        currentTaskIndex = _currentTaskIndex;
        pulsingButtons = 0;
        var gaps = _tasksButtonData.Count - 1;
        rewardButton.SetUp(_rewardButtonData, gaps > 0);
        foreach (var part in (Component[])[progressLine, taskButtonContainer, selectedTaskIndicator]) part.Owner.SetActive(gaps > 0);
        if (gaps < 1)
        {
            // Takes back the row's own X offset, so that the lone reward stands at the parent's
            // zero.
            SetRewardButtonPosition(-Transform.LocalPosition.X);
            return;
        }

        // Three tasks have 2 gaps, so the length is 2 × 250 + 350 = 850 and the gap stays 250.
        // Five would need 1350, so the line stops at 1200 and the gap shrinks to 850 / 4 = 212.5.
        var length = MathF.Min(gaps * MAX_GAP_BETWEEN_TASK_BUTTONS + REWARD_OFFSET, MAX_LINE_LENGTH);
        var gap = (length - REWARD_OFFSET) / gaps;
        SetProgressLine(length, gap);
        SetRewardButtonPosition(length / 2);
        // The line is centred on zero: three tasks stand at -425, -175 and 75, and the reward at
        // 425, which is 350 past the last.
        SetUpTaskButtons(-length / 2, gap);
    }

    protected override void OnCreate() => rewardButton.ButtonClicked += OnRewardButtonClicked;

    /// <summary>
    /// A count left above zero by pulses that were cut short would block later ones.
    /// </summary>
    protected override void OnEnable() => pulsingButtons = 0;

    private void SetRewardButtonPosition(float _x) => rewardButton.Transform.SetLocalPosX(_x);

    private void SetSelectedTaskIndicatorPosition(float _x) => selectedTaskIndicator.Transform.SetLocalPosX(_x);

    private void SetProgressLine(float _lineLength, float _gapLength)
    {
        progressLine.Rect.Size = progressLine.Rect.Size.WithX(_lineLength);
        // Fills the line as far as the current button: index 1 of three tasks gives 250 / 850,
        // about 0.29. The stretch before the reward stays empty even at the last task.
        lineFill.FillAmount = currentTaskIndex * _gapLength / _lineLength;
    }

    private void SetUpTaskButtons(float _firstX, float _gap)
    {
        for (var i = 0; i < taskButtonsData.Count; i++)
        {
            var (icon, isCompleted, _) = taskButtonsData[i];
            var button = GetTaskButton(i).At(_firstX + i * _gap, 0);
            // Shown unselected at first, which clears a selection left from an earlier chain.
            // Completed tasks cannot be clicked.
            button.Display(i, icon, isCompleted, false, !isCompleted);
            if (i == currentTaskIndex) Select(button);
        }

        foreach (var spare in usedTaskButtons.Skip(taskButtonsData.Count)) spare.Owner.SetActive(false);
    }

    // Each button is listened to once, for its whole life, however often it is displayed.
    private TaskButton GetTaskButton(int _index)
    {
        if (_index < usedTaskButtons.Count) return usedTaskButtons[_index];

        var button = taskButtonPrefab(taskButtonContainer);
        button.Initialize(defaultSpritesData.TaskButtonSpritesData);
        button.ButtonClicked += OnTaskButtonClicked;
        usedTaskButtons.Add(button);
        return button;
    }

    private void Select(TaskButton _button)
    {
        // The old button is released before the new one is marked, so selecting the same button
        // again leaves it selected.
        selectedTaskButton?.SetSelected(false);
        selectedTaskButton = _button;
        _button.SetSelected(true);
        SetSelectedTaskIndicatorPosition(_button.Transform.LocalPosition.X);
    }

    private void OnRewardButtonClicked() => PlayUnfinishedTasksPulsationAnimation(taskButtonsData.Count);

    private void OnTaskButtonClicked(int _index)
    {
        if (taskButtonsData[_index].IsHiddenIcon)
        {
            PlayUnfinishedTasksPulsationAnimation(_index);
            return;
        }

        Select(usedTaskButtons[_index]);
        TaskButtonClicked?.Invoke(_index);
    }

    /// <summary>Points at what has to be done before a task, or before the reward.</summary>
    private void PlayUnfinishedTasksPulsationAnimation(int _taskIndex)
    {
        if (pulsingButtons > 0) return;

        for (var i = 0; i < _taskIndex; i++)
        {
            // The current task pulses in any case, the others only if their icon is visible and
            // they are not fully completed. With task 0 done, 1 current and 2 visible but open, a
            // click on the reward pulses 1 and 2.
            if (i != currentTaskIndex && taskButtonsData[i] is not { IsHiddenIcon: false, IsTaskFullyCompleted: false }) continue;

            pulsingButtons++;
            // TryDisplay and OnEnable may have reset the count in the meantime, so a late callback
            // must not take it below zero.
            usedTaskButtons[i].PlayIconPulsationAnimation(() => pulsingButtons = Math.Max(pulsingButtons - 1, 0));
        }
    }
}
