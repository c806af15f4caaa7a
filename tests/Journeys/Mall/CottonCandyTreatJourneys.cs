/*
 * Drives the cotton candy celebration's animation switch directly on one summoned guest, without
 * staging a party. The two calls run on the same guest in order, since the treat has to be in its
 * paws before its removal can show. After each call, two helpers read the guest's Spine skeleton:
 * one its current and queued clips, the other the images its skin draws from.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys.Doors;

namespace Journeys.Mall;

public sealed class CottonCandyTreatJourneys
{
    /// <summary>
    /// A party guest gets its cotton candy as it starts eating, one move played and the next looped after it; moving on to the happy
    /// moves takes the treat out of its paws again.
    /// </summary>
    [Fact]
    public void A_guest_holds_the_cotton_candy_while_it_eats_and_not_once_it_is_happy() => FreshProcess.Run(static _folder =>
    {
        Furnished.SaveWith(AnimalTypes.PinkyHeart).With("OutsideDoorState", (int)RoomDoorState.Open).With("MallVisited", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterMall();
            var guest = _game.Summon(AnimalTypes.PinkyHeart);
            var moves = guest.AnimationsList.AnimalAnimationsData;

            CottonCandyCelebrationController.SetAnimationForParticipant(guest, moves.ItemAppear, moves.EatGeneral, true);
            Assert.True(HoldsCottonCandy(guest));
            AssertPlaysThenLoops(guest, moves.ItemAppear, moves.EatGeneral);

            CottonCandyCelebrationController.SetAnimationForParticipant(guest, moves.InLove, moves.Happy, false);
            Assert.False(HoldsCottonCandy(guest));
            AssertPlaysThenLoops(guest, moves.InLove, moves.Happy);
        });
    });

    private static void AssertPlaysThenLoops(AnimalBehaviour _animal, SpineAni _first, SpineAni _looped)
    {
        // Only the first move's track index is looked up, so the looped move has to be queued
        // behind it on that same track.
        var track = _animal.SpineHelper.SkeletonAnimation.Player.Current(_first.Ind);
        Assert.Equal((_first.RefAni, false), (track?.Clip, track?.Loop));
        // With no track or nothing queued, these reads give null and the comparison fails instead
        // of throwing.
        Assert.Equal((_looped.RefAni, true, 0f), (track?.Next?.Clip, track?.Next?.Loop, track?.Next?.Delay));
    }

    /// <summary>
    /// One attachment page whose path contains "cotton-candy" is enough; a skeleton with no skin
    /// gives null, which counts as not holding.
    /// </summary>
    private static bool HoldsCottonCandy(AnimalBehaviour _animal) =>
        _animal.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Entries
            .Any(static _entry => _entry.Attachment.Pages.Any(static _page => _page.Path.Contains("cotton-candy"))) == true;
}
