/*
 * Runs a level map scene: it leads home on request, listens to the back key while enabled, and
 * prepares the scene loader for level selection. Subclasses name the game and decide what the back
 * key does.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Transitions;
using Zumbloos.UI.Kit;

namespace Zumbloos.Minigames.Framework;

/// <summary>The controller of a minigame's level map.</summary>
public abstract class LevelSelectionManager : SceneManagerBase, IPlayerSkinHandler
{
    private PlayerSkinHandler? playerSkinHandler;

    /// <summary>
    /// The true forces the skin reset on, which the handler would otherwise leave off for Food,
    /// Flying and FindObject.
    /// </summary>
    public PlayerSkinHandler PlayerSkinHandler => playerSkinHandler ??= new PlayerSkinHandler(GameType, true);

    protected abstract GamesList GameType { get; }

    public override void ClearAssets()
    {
    }

    /// <summary>Home; nothing while a level is already on its way, whose prizes must still be waiting when it ends.</summary>
    public virtual void OnHomeButtonClick()
    {
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        UiKit.PlayClick();
        // Reads the field and not the property, so a map that has not asked for the handler
        // creates none and resets nothing.
        playerSkinHandler?.ResetMainZumblooType();
        LoadPreviousScene(_fadeOutMusic: false);
        MinigamePrizes.Forget();
    }

    protected abstract void HandleBackClick();

    protected override void OnEnable()
    {
        base.OnEnable();
        InputHelper.Instance.BackButtonClicked += HandleBackClick;
        InitializeSceneLoader();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InputHelper.Instance.BackButtonClicked -= HandleBackClick;
    }

    protected override void InitializeSceneLoader()
    {
        sceneLoader = new LevelSelectionSceneLoader();
        sceneLoader.Initialize();
    }
}
