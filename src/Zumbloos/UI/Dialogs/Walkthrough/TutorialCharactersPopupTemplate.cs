using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Album.Creatures;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.UI.Dialogs.Walkthrough;

/// <summary>Builds the walkthrough's picker near the top of the screen, clear of the creatures below, and its two pointing hands.</summary>
public static class TutorialCharactersPopupTemplate
{
    private const int ENTRY_COUNT = 6;
    private const float ENTRY_PITCH = 280;
    private const float HAND_SIZE = 200;

    /// <param name="_room">The scene that the picker's canvas goes in.</param>
    /// <param name="_shopButton">The creatures button that the hand flies to.</param>
    public static TutorialCharactersPopup Build(SceneObject _room, UiRect _shopButton)
    {
        var canvas = _room.AddChild(UiCanvas.Create("Walkthrough", UiKit.POPUP_ORDER));
        var layer = canvas.AddRect("Layer").Stretched();

        var frame = layer.AddPopupFrame("TutorialCharactersPopup", ENTRY_COUNT * ENTRY_PITCH + 120, AlbumSticker.Size.Y + 170, UiColors.Pink);
        frame.Root.Anchored(Anchor.Top, 0, -(AlbumSticker.Size.Y + 170) / 2 - 60);
        var well = frame.Panel.AddWell("Row", UiColors.Pink).Sized(ENTRY_COUNT * ENTRY_PITCH + 20, AlbumSticker.Size.Y + 50);
        var entries = Enumerable.Range(0, ENTRY_COUNT).Select(_place =>
        {
            var entry = BaseZumbloosTabItemButton.Build<BaseZumbloosTabItemButton>(well);
            entry.At((_place - (ENTRY_COUNT - 1) / 2f) * ENTRY_PITCH, 0);
            return entry;
        }).ToList();
        var entryHint = well.AddIcon(UiIcon.Hand, HAND_SIZE * 0.75f).Bobbing().Hidden();

        var hand = layer.AddIcon(UiIcon.Hand, HAND_SIZE).Hidden();
        var pulse = hand.Owner.Add(new PulsateAnimation { objectToPulsate = hand.Owner, autoRun = true, scale = 0.85f });
        pulse.Enabled = false;

        var picker = frame.Root.Owner.Add(new TutorialCharactersPopup
        {
            buttons = entries,
            shopButtonHint = pulse,
            shopButtonHintRect = hand.Rect,
            parentCanvas = layer,
            shopButton = _shopButton,
            animalHint = entryHint.Rect,
        });
        // Closed without a pick, the hand shows the way to the button again.
        frame.CloseButton.WithClickSound().OnClick(() =>
        {
            picker.Close();
            picker.ShowShopHint();
        });
        frame.Root.Owner.SetActive(false);
        return picker;
    }
}
