/*
 * Shows how many levels of a game are won out of those a task asks for, and raises
 * PlayButtonClicked with that game. The four-argument Initialize must run before Display, since it
 * passes the bar and its icons to the base class and keeps the game icons here. Display remembers
 * the game for the click handler. The static level lookup needs no panel, so other code can ask
 * for a count without one.
 */
using MiniGames.FindObject;
using Zumbloos.Data;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Win so many levels of a game: the levels won so far, and a button that starts it.</summary>
public sealed class MiniGameHintUI : ProgressHintUI
{
    public required UiButton buttonPlayMiniGame;
    public required UiImage miniGameIcon;

    private MiniGameIconDataSO miniGameIconData = null!;
    private GamesList miniGameType;

    public event Action<GamesList>? PlayButtonClicked;

    public static int GetCompletedLevelCount(GamesList _game)
    {
        switch (_game)
        {
            case GamesList.Jumper: return PlayerSavedDataModule.Player.MinigameLevel;
            case GamesList.Food: return ActivitiesSavedDataModule.FoodGame.GetCompletedLevelCount();
            case GamesList.Merge: return ActivitiesSavedDataModule.MergeGame.GameLevel;
            case GamesList.FindObject: return MiniGameDataManager.Instance.GetCompletedLevelCount();
            // The -1 marks a game without a lookup, apart from a real count of 0; callers have to
            // handle it.
            default:
                Log.Error($"Logic for minigame type {_game} not implemented!");
                return -1;
        }
    }

    public void Initialize(
        HintPopupProgressBar _progressBar,
        MiniGameIconDataSO _miniGameIconData,
        ProgressBarHandleIconsData _progressBarHandleIconsData,
        ProgressBarObjectiveIconsData _progressBarObjectiveIconData)
    {
        // Three arguments select the base overload, which stores what ShowProgress reads.
        Initialize(_progressBar, _progressBarHandleIconsData, _progressBarObjectiveIconData);
        miniGameIconData = _miniGameIconData;
    }

    public void Display(MiniGameTaskData _miniGameStep)
    {
        Owner.SetActive(true);
        miniGameType = _miniGameStep.GameType;
        // Turns the -1 of an unknown game into 0 and caps extra wins, so 12 levels won against 10
        // asked shows 10 of 10. LevelsToWin must not be negative, or Math.Clamp throws.
        var won = Math.Clamp(GetCompletedLevelCount(miniGameType), 0, _miniGameStep.LevelsToWin);
        ShowProgress(new ProgressData(won, _miniGameStep.LevelsToWin), _miniGameStep.ObjectiveType);
        buttonPlayMiniGame.Owner.SetActive(true);
        miniGameIcon.Sprite = GetMiniGameIcon(miniGameType);
    }

    public void HideUI()
    {
        Owner.SetActive(false);
        buttonPlayMiniGame.Owner.SetActive(false);
    }

    public Sprite? GetMiniGameIcon(GamesList _game) => miniGameIconData.GetSprite(_game);

    protected override void OnEnable() => buttonPlayMiniGame.Clicked += OnPlayMiniGameClicked;

    protected override void OnDisable() => buttonPlayMiniGame.Clicked -= OnPlayMiniGameClicked;

    private void OnPlayMiniGameClicked() => PlayButtonClicked?.Invoke(miniGameType);
}
