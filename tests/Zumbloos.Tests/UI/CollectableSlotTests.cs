/*
 * Takes one slot through pairs of pictures and lock states, then through late pictures and a
 * clean-up. SetSprites only hands the pictures over; SetData and UpdateImage are what put one on
 * the image.
 */
using Zumbloos.UI.Collectables;

namespace Zumbloos.Tests.UI;

public sealed class CollectableSlotTests
{
    [Fact]
    public void A_slot_shows_the_locked_picture_while_locked_the_found_one_after_and_nothing_without_pictures() =>
        FreshProcess.Run(static _folder =>
        {
            var canvas = UiCanvas.Create("Popup", 0);
            var slot = canvas.Owner.AddChild("Slot").Add(new CollectableUIItem { image = canvas.AddImage("Picture") });
            var locked = ContentBundle.BuiltIn.Sprite("effects/particles#heart");
            var found = ContentBundle.BuiltIn.Sprite("effects/particles#star");
            (Sprite? Locked, Sprite? Found, bool IsLocked, Sprite? Shown)[] cases =
            [
                (locked, found, true, locked),
                (locked, found, false, found),
                (null, null, false, null),
                (null, null, true, null),
                (locked, null, false, null),
            ];
            // The cases share one slot, so the third also fails if the second's star stays on the
            // image. The last has no found picture, and the locked one must not stand in for it.
            foreach (var (lockedPicture, foundPicture, isLocked, shown) in cases)
            {
                slot.SetSprites(lockedPicture, foundPicture);
                slot.SetData(isLocked);
                Assert.Same(shown, slot.image.Sprite);
            }

            // Pictures handed over later show only once the slot is brought up to date.
            slot.CleanUp();
            slot.SetData(true);
            slot.SetSprites(locked, found);
            Assert.Null(slot.image.Sprite);
            slot.UpdateImage();
            Assert.Same(locked, slot.image.Sprite);

            slot.CleanUp();
            Assert.Null(slot.image.Sprite);
            // CleanUp drops the pictures themselves, so an update finds nothing to show, yet the
            // lock state set before it is kept.
            slot.UpdateImage();
            Assert.Null(slot.image.Sprite);
            Assert.True(slot.IsLocked);
        });
}
