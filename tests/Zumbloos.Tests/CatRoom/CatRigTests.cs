/*
 * Checks the cat's rig against what the room's code expects of it: that the clips exist and play
 * on the right track, and that the dirt, foam, bubble and fly slots stay under the code's control.
 * Both tests walk the same reflected list of clips and need no den, only the rig and a skeleton.
 */
using Zumbloos.Animation;
using Zumbloos.Area.CatRoom;
using Zumbloos.Data.Characters;

namespace Zumbloos.Tests.CatRoom;

public sealed class CatRigTests
{
    private static readonly string[] overlaySlots =
        [.. Cat.DirtSlotNames, .. Cat.FoamSlotNames, .. Cat.BubblesSlotNames, .. Cat.FliesSlotNames];

    private readonly CatAnimationsData clips = new(CreatureRigs.Cat);

    /// <summary>
    /// Picks properties by their exact type, so a new clip joins both tests by itself, while the
    /// directional walk is named separately.
    /// </summary>
    private IEnumerable<CatSpineAni> CatRoomClips =>
        typeof(CatAnimationsData).GetProperties().Where(_property => _property.PropertyType == typeof(CatSpineAni))
            .Select(_property => (CatSpineAni)_property.GetValue(clips)!);

    [Fact]
    public void Every_clip_of_the_cat_room_is_drawn_the_flies_and_the_dream_play_over_the_body_and_the_run_has_footsteps()
    {
        // A new clip property must raise this number; it also stops an empty list from passing the
        // checks below.
        Assert.Equal(43, CatRoomClips.Count());
        Assert.All(CatRoomClips, _clip => Assert.NotNull(_clip.RefAni));
        var overBody = new[] { clips.DirtSkinFlies, clips.SleepSheepIdle, clips.SleepSheepDisappear };
        Assert.All(CatRoomClips.Except(overBody), _clip => Assert.Equal(CatAnimTrack.Main, _clip.Track));
        Assert.All(overBody, _clip => Assert.NotEqual(CatAnimTrack.Main, _clip.Track));
        Assert.NotEmpty(clips.Run.RefAni!.Events);

        // What the second room's cat plays is still there.
        Assert.All([clips.Idle, clips.InTheAir, clips.EyesOpen, clips.WalkDirectional.Left, clips.WalkDirectional.Right],
            _clip => Assert.NotNull(_clip.RefAni));
    }

    [Fact]
    public void The_overlay_skins_fill_every_overlay_slot_and_no_clip_changes_how_strongly_they_show()
    {
        var rig = CreatureRigs.Cat;
        var worn = rig.Skin("default").Copy("worn");
        foreach (var overlay in new[] { "dirt", "shampoo", "bubbles" }) worn.Add(rig.Skin(overlay));
        var skeleton = new Skeleton(rig);
        skeleton.SetSkin(worn);
        var slots = overlaySlots.Select(_name => skeleton.FindSlot(_name) ?? throw new Xunit.Sdk.XunitException($"No slot {_name}")).ToList();
        Assert.All(slots, _slot => Assert.NotNull(_slot.Attachment));

        // At 0.4, a clip that keyed the slot to fully shown or fully hidden would be noticed.
        foreach (var slot in slots) slot.Alpha = 0.4f;
        foreach (var clip in CatRoomClips)
        {
            // Clears the previous clip so that a failure is blamed on the right one.
            skeleton.Player.ClearAll();
            skeleton.Player.Play(clip.RefAni!.Track, clip.RefAni, true);
            // Twelve steps of a tenth run to 1.2 durations, past the loop's seam.
            for (var step = 0; step < 12; step++)
            {
                skeleton.Advance(clip.RefAni.Duration / 10);
                Assert.All(slots, _slot => Assert.True(
                    _slot.Tint.A == 0.4f && _slot.Attachment is not null, $"{clip.RefAni.Name} changes {_slot.Name}"));
            }
        }
    }
}
