using MiniGames.FindObject;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The big screen in the pets' corner. Once the corner is open and the player has a pet, it turns round to show the pet that the
/// hidden-object game gives next, or a play button when every pet is won; a tap starts that game.
/// </summary>
public sealed class FindObjectMiniGameInviteController : TouchableItem
{
    public required SceneObject monitorBackside;
    public required SceneObject monitorFrontSide;
    public required SceneObject playButton;
    public required SceneObject petParent;
    public required SceneObject bunny;
    public required SceneObject chicken;
    public required SceneObject cat;
    public required SceneObject sheep;
    public required SceneObject pig;

    private RoomUIManager? roomUiManager;
    private HoverFeedbackController? hoverFeedbackController;

    /// <summary>A finger on the screen presses it; it never drags the view along.</summary>
    public override bool CameraMovementAllowed => false;

    /// <summary>The pet on show, none while the play button is.</summary>
    public PetType ShownPet { get; private set; } = PetType.None;

    public bool IsFacingPlayer => monitorFrontSide.IsActive;

    private IEnumerable<(PetType Pet, SceneObject Picture)> Pictures =>
        [(PetType.Bunny, bunny), (PetType.Chicken, chicken), (PetType.Cat, cat), (PetType.Sheep, sheep), (PetType.Pig, pig)];

    public void InjectReferences(RoomUIManager _roomUiManager, HoverFeedbackController _hoverFeedbackController) =>
        (roomUiManager, hoverFeedbackController) = (_roomUiManager, _hoverFeedbackController);

    /// <summary>Turns to the player with the next pet's picture, or the play button when no area is left to give one.</summary>
    public void Init()
    {
        monitorBackside.SetActive(false);
        monitorFrontSide.SetActive(true);
        if (hoverFeedback is not null) hoverFeedbackController?.AddNewHoverFeedback(hoverFeedback);

        var next = MiniGameDataManager.Instance.GetNextAreaPetType();
        ShownPet = Pictures.Any(_shown => _shown.Pet == next) ? next : PetType.None;
        foreach (var (pet, picture) in Pictures) picture.SetActive(pet == ShownPet);
        petParent.SetActive(ShownPet != PetType.None);
        playButton.SetActive(ShownPet == PetType.None);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        hoverFeedback?.HoverWhileHeld(_touch);
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        if (hoverFeedback is not null) hoverFeedback.Hovering = false;
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        roomUiManager?.PlayActivity(GamesList.FindObject);
    }
}
