/*
 * Plays one journey around the promotional hedgehog of the main room, in a fresh run of the game
 * with one adult creature. The hedgehog is found once and kept, so the same object must answer
 * both taps and then the creature held over it. The tapping comes first and closes its popup
 * again, because the drag that follows needs the room to itself.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Promotion;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Promotions;

namespace Journeys.Rooms;

public sealed class PromotionJourneys
{
    // What the analytics remember once the hedgehog's first click has gone out: event, promotion and spot.
    private const string TRACKED_CLICK = "Tracked Cross-PromoQuillaryQuillary_Promo_MainRoomTrophy";

    [Fact]
    public void The_hedgehog_at_the_trophy_corner_opens_its_promotion_from_its_spot_on_every_tap_and_a_creature_dropped_on_it_lands_beside_it() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterWithAdults(1);
            var hedgehog = _game.Find<QuillaryToyPromotion>();
            Assert.Equal(
                (PromotionItemType.Quillary, PromotionalSpotLocation.MainRoomTrophy, "Quillary"),
                (hedgehog.PromotionItemType, hedgehog.SpotType, hedgehog.Owner.Name));
            _game.LookAt(hedgehog);

            // The second round proves that closing the popup leaves the hedgehog ready to open it
            // again.
            for (var tap = 0; tap < 2; tap++)
            {
                _game.Tap(hedgehog.Pixel(1.5f));
                _game.UntilVisible("QuillaryPopup");
                Assert.Equal("MainRoomTrophy", _game.Find<PopupQuillary>().PromoLocation);
                Assert.True(PlayerSavedDataModule.Tracking.IsEventTracked(TRACKED_CLICK));
                _game.Wait(1);
                _game.Tap("CloseButton");
                _game.Until(() => !_game.IsVisible("QuillaryPopup"), "the promotion to close");
                _game.Wait(0.5f);
            }

            // Held over it, a creature lights it up; let go, it is refused and falls to the floor just before it.
            var animal = _game.HoldOver(AnimalTypes.PinkyHeart, hedgehog);
            // The light has to be read before the release, since letting go puts it out again.
            Assert.True(hedgehog.Hover!.Hovering);
            _game.Release();
            _game.Wait(0.1f);
            _game.Until(() => animal.IsGrounded, "the creature to land", 3);
            Assert.Equal((ToyState.Empty, false, null), (hedgehog.State, hedgehog.Hover.Hovering, animal.Toy));
            // With the hedgehog at x = 10, the creature may land anywhere from 8.5 to 11.5.
            Assert.InRange(animal.Position.X, hedgehog.Transform.Position.X - 1.5f, hedgehog.Transform.Position.X + 1.5f);
            _game.AssertWhole(animal);
        }));
}
