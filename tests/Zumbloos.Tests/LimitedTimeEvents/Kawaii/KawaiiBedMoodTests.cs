/*
 * Checks how KawaiiPromoBedAnimationData sorts clips into its mood lists and when those lists are
 * made. Both tests pass the same parsed ClipSet to From and compare clips by name. A list is made
 * at its first reading and then kept, so the order of reading lists and changing moods decides
 * what a test sees.
 */
using Zumbloos.LTE.KawaiiEvent.Data;

namespace Zumbloos.Tests.LimitedTimeEvents.Kawaii;

public sealed class KawaiiBedMoodTests
{
    private static readonly ClipSet CLIPS = ClipSet.Parse("""
        clip idle 1
          self y ~2
        clip angry 1
          self x ~2
        clip chill 1
          self x ~3
        clip dizzy 1
          self rot ~5
        clip excited 1
          self y ~4
        clip hearts 1
          self s ~.05
        clip ray 1
          self rot ~8
        clip sad 1
          self y ~1
        """);

    [Fact]
    public void The_three_lists_hold_their_moods_in_order_and_an_empty_mood_stays_an_empty_entry()
    {
        // The egg jump has no clip in this set: it is listed anyway, as the last mood.
        var data = KawaiiPromoBedAnimationData.From(CLIPS);

        Assert.Equal(["angry", "chill", "dizzy", "excited", "hearts", "ray", "sad", null], data.MainAnimations.Select(static _clip => _clip?.Name));
        // The sleep and wake lists share out the seven filled moods, four and three, with none in
        // both; the empty one is in neither.
        Assert.Equal(["chill", "excited", "hearts", "ray"], data.AnimalSleepAnimations.Select(static _clip => _clip?.Name));
        Assert.Equal(["angry", "dizzy", "sad"], data.AnimalWakesAnimations.Select(static _clip => _clip?.Name));
        Assert.DoesNotContain(data.Idle, data.MainAnimations);
    }

    [Fact]
    public void A_list_is_made_once_so_a_mood_changed_afterwards_is_not_in_it()
    {
        var data = KawaiiPromoBedAnimationData.From(CLIPS);
        // Reading these two lists before the change fixes their content; the wake list stays
        // unread until the last line.
        var first = data.MainAnimations;
        var sleep = data.AnimalSleepAnimations;

        data.angry = CLIPS["idle"];
        data.chill = null;

        Assert.Same(first, data.MainAnimations);
        Assert.Same(sleep, data.AnimalSleepAnimations);
        Assert.Equal("angry", data.MainAnimations[0]?.Name);
        Assert.Equal("chill", data.AnimalSleepAnimations[0]?.Name);
        Assert.Equal(("idle", null), (data.Angry?.Name, data.Chill));

        // A list first asked for after the change is made from the moods as they are then.
        Assert.Equal("idle", data.AnimalWakesAnimations[0]?.Name);
    }
}
