using Zumbloos.UI.Dialogs;

namespace Zumbloos.Customization.DressUp;

/// <summary>Offers to go and win an item in its minigame. The play button shows only while the game can be played.</summary>
public sealed class MinigameClothPopup : PopupBase
{
    public required UiButton btnBack;
    public required UiButton btnPlay;
    public GamesList minigameType;

    public event Action<GamesList>? OnPlayClicked;

    protected override void OnEnable()
    {
        base.OnEnable();
        btnBack.Clicked += Close;
        btnPlay.Clicked += PlayClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        btnBack.Clicked -= Close;
        btnPlay.Clicked -= PlayClicked;
    }

    private void PlayClicked() => OnPlayClicked?.Invoke(minigameType);
}
