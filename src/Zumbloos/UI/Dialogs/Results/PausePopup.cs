/*
 * Shows the sound and music settings on two toggles and passes the player's changes to the sound
 * and music controllers. The toggles are listened to only while the popup is enabled, and the home
 * and continue buttons are exposed for the game to handle.
 */
using Zumbloos.Sound;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Results;

/// <summary>A minigame's pause screen. It works its two toggles; the game answers its two buttons.</summary>
public sealed class PausePopup : PopupBase
{
    public required UiToggle soundButton;
    public required UiToggle musicButton;

    public required UiButton HomeButton { get; init; }
    public required UiButton ContinueButton { get; init; }

    protected override void OnStart()
    {
        // Set without notifying, so that showing the stored state neither plays a click nor writes
        // the setting back.
        musicButton.SetWithoutNotify(MusicController.IsMusicEnabled);
        soundButton.SetWithoutNotify(SoundController.IsSFXEnabled);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        soundButton.ValueChanged += OnToggleSfx;
        musicButton.ValueChanged += OnToggleMusic;
    }

    protected override void OnDisable()
    {
        // Undoes the subscriptions of OnEnable; without this, each reopening would add another
        // handler and one press would act several times.
        base.OnDisable();
        soundButton.ValueChanged -= OnToggleSfx;
        musicButton.ValueChanged -= OnToggleMusic;
    }

    private static void OnToggleMusic(bool _enabled)
    {
        UiKit.PlayClick();
        MusicController.Instance.SetMusicEnabled(_enabled);
    }

    private static void OnToggleSfx(bool _enabled)
    {
        SoundController.Instance.SetSFXEnabled(_enabled);
        // The click comes after the setting, so switching effects on is heard at once and
        // switching them off stays silent.
        if (_enabled) UiKit.PlayClick();
    }
}
