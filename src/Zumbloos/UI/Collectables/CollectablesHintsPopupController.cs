/*
 * Builds a popup with a collectable's picture over rays and a row of two round buttons. It only
 * shows and hides the parts: the code that opens it sets the sprite, chooses which hints are on
 * offer and listens to the two public buttons.
 */
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Collectables;

/// <summary>Offers the two ways to more collectables: look for one in the room, or play a game.</summary>
public sealed class CollectablesHintsPopupController : PopupBase
{
    public required UiImage collectableIcon;
    public required UiButton gameHintButton;
    public required UiButton areaHintButton;

    public static CollectablesHintsPopupController Build(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("CollectableHints", 1100, 960, UiColors.Lilac);
        // The rays and the picture share one centre, 150 above the middle; the rays are added
        // first and are larger, 620 against 340, so they stick out around it.
        frame.Panel.AddRays(UiColors.Yellow, 620).At(0, 150);
        var icon = frame.Panel.AddImage("Collectable").Sized(340, 340).At(0, 150).Bobbing();
        icon.PreserveAspect = true;

        // The row keeps a lone button in the middle.
        var row = frame.Panel.AddRow("Hints", 110).Sized(900, 280).At(0, -250);
        var look = AssetBundles.room_shared.Content().Sprite("collectables/tasks#look");
        return frame.Add(new CollectablesHintsPopupController
        {
            collectableIcon = icon,
            areaHintButton = row.AddRoundButton("AreaHintButton", look, UiColors.Orange, 260).WithClickSound(),
            gameHintButton = row.AddRoundButton("GameHintButton", UiIcon.Games, UiColors.Green, 260).WithClickSound(),
        });
    }

    public void SetCollectableSprite(Sprite _sprite) => collectableIcon.Sprite = _sprite;

    /// <summary>
    /// Switches the button's whole object, not just its response to taps, so the row can centre the
    /// one that remains.
    /// </summary>
    public void ToggleAreaHintButton(bool _isOn) => areaHintButton.Owner.SetActive(_isOn);

    public void ToggleMiniGameHintButton(bool _isOn) => gameHintButton.Owner.SetActive(_isOn);
}
