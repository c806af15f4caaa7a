namespace MiniGames.Merge;

// The first level teaches the game one step at a time, with a hand that points at what to do.
public sealed partial class MergeGameController
{
    /// <summary>How far the tutorial has come; it only ever moves on.</summary>
    public enum TutorialStates
    {
        FirstHatch = 0,
        FirstTimeMerge = 1,
        ObstacleSpawned = 2,
        ObstacleDestroyed = 3,
        PowerUpSpawned = 4,
    }

    private TutorialStates tutorialState = TutorialStates.FirstHatch;

    public TutorialStates TutorialState => tutorialState;

    /// <summary>True, with it, when the board holds a single cloud with something on it, and that is a creature of the kind.</summary>
    public bool TryGetFirstSpawnedAnimalPlatform(AnimalTypes _animalType, out MergePlatform? _platformWithAnimal)
    {
        var board = platformsManager.PlatformsWithAnimal;
        _platformWithAnimal = board.Count == 1 && board[0].HasAdultAnimal && board[0].animal.AnimalType == _animalType ? board[0] : null;
        return _platformWithAnimal is not null;
    }

    private void UpdateTutorialSequence()
    {
        if (hasGameEnded) return;
        if (currentStepsCount >= totalStepsCount)
        {
            SpawnGiftBox();
            return;
        }

        if (platformsManager.TryShowMergeHints())
        {
            var hinted = platformsManager.AnimalsWithHint;
            if (hinted.Count > 1) uiManager.TutorialHints.ShowDragHint(hinted[0].Transform.Position, hinted[1].Transform.Position);
            return;
        }

        switch (tutorialState)
        {
            case TutorialStates.FirstTimeMerge:
                OnTutorialFirstTimeMergeComplete();
                break;
            case TutorialStates.ObstacleSpawned:
                OnTutorialObstacleSpawned();
                break;
            case TutorialStates.ObstacleDestroyed:
                OnTutorialObstacleDestroyed();
                break;
        }

        if (!platformsManager.IsEggOrPowerUpSpawned()) SpawnNewEggForTutorial();
    }

    private void SpawnNewEggForTutorial()
    {
        var position = SpawnNewEgg(true);
        if (tutorialState == TutorialStates.FirstHatch)
        {
            platformsManager.PlatformsWithAnimal[0].SetAnimalDraggable(false);
            tutorialState = TutorialStates.FirstTimeMerge;
        }

        uiManager.TutorialHints.ShowTapHint(position);
    }

    /// <summary>The first merge is made: its cloud starts to crack, and an obstacle flies in to be broken and moved onto.</summary>
    private void OnTutorialFirstTimeMergeComplete()
    {
        if (!TryGetFirstSpawnedAnimalPlatform(AnimalTypes.StrawberryFluff, out var platform)) return;
        platform!.StartCollapse();
        platformsManager.SpawnPlatformWithObstacle(out var obstacle);
        platformsManager.SetEmptyPlatformsColliderEnabled(false);
        uiManager.TutorialHints.ShowTapHint(obstacle);
        tutorialState = TutorialStates.ObstacleSpawned;
    }

    /// <summary>The creature has been moved onto the freed cloud: every free cloud takes drops again.</summary>
    private void OnTutorialObstacleSpawned()
    {
        platformsManager.SetEmptyPlatformsColliderEnabled(true);
        tutorialState = TutorialStates.ObstacleDestroyed;
    }

    private void OnTutorialObstacleDestroyed()
    {
        if (!TryGetFirstSpawnedAnimalPlatform(AnimalTypes.DozoziDeer, out var platform)) return;
        var cloud = platformsManager.FindOrSpawnNewPlatform(
            static _platform => _platform.HasEmptySpot && !_platform.IsShown, true, PlatformState.PoweredUp);
        platformsManager.SetEmptyPlatformsColliderEnabled(false);
        uiManager.TutorialHints.ShowDragHint(platform!.animal.Transform.Position, cloud.MovePosition);
        tutorialState = TutorialStates.PowerUpSpawned;
    }
}
