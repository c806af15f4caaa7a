/*
 * Checks how a sand castle counts taps, plays its building clip and changes to its winter look.
 * Each test runs its body through FreshProcess and opens an InterfaceBench before placing a
 * castle, since the taps need a main camera and the pauses are waited out on the bench. Place
 * makes the castle ready, Tap touches it directly, and the assertions then read its state, the
 * clip on its track and the pictures in its slots.
 */
using Zumbloos.Area.Mall;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Mall;

public sealed class SandCastleTests
{
    /// <summary>Seconds of pause before each tap; then whether the castle stands, and how many taps count towards the next build.</summary>
    [Theory]
    [InlineData("0 9 9", true, 3)]
    [InlineData("0 .3 .3", true, 3)]
    [InlineData("0 9", false, 2)]
    [InlineData("0 4 10.2", false, 1)]
    [InlineData("0 10.2 5", false, 2)]
    [InlineData("0 10.2 5 5", true, 3)]
    public void Three_taps_each_within_ten_seconds_of_the_one_before_build_the_castle(string _pauses, bool _built, int _counted) =>
        FreshProcess.Run($"{_pauses}|{_built}|{_counted}", static _case =>
        {
            // The static lambda can capture nothing, so the case arrives as one string and is
            // split in the order it was joined: pauses, built, count.
            var parts = _case.Split('|');
            using var folder = new TemporaryFolder();
            using var bench = new InterfaceBench(folder.Path);
            var castle = Place();
            foreach (float pause in parts[0].Split(' ').Select(float.Parse))
            {
                // The pause precedes its tap, so "0 10.2 5" counts 1, then 1 again because 10.2
                // seconds is too late, then 2, and the castle stays unbuilt.
                bench.Wait(pause);
                Tap(castle);
            }

            bench.Wait(0.1f);
            Assert.Equal((bool.Parse(parts[1]), int.Parse(parts[2])), (castle.IsBuilt, castle.TapCount));
            Assert.Equal(castle.IsBuilt ? castle.buildAnim : castle.idleAnim, castle.skeletonAnimation.Player.Current(SandCastle.CASTLE_TRACK)!.Clip);
        });

    [Fact]
    public void Taps_on_a_standing_castle_neither_count_nor_rebuild_it() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var castle = Place();
        for (int tap = 0; tap < 3; tap++) Tap(castle);
        // The playing entry itself is kept, not its clip, so that the same clip started afresh
        // would be noticed.
        var building = castle.skeletonAnimation.Player.Current(SandCastle.CASTLE_TRACK);
        // Eleven seconds outlast the ten-second limit, so a tap that still counted would start
        // again at 1 instead of leaving 3.
        bench.Wait(11);

        Tap(castle);
        Assert.True(castle.IsBuilt);
        Assert.Equal(3, castle.TapCount);
        Assert.Same(building, castle.skeletonAnimation.Player.Current(SandCastle.CASTLE_TRACK));
    });

    /// <summary>The winter look swaps in the snow pictures and the snow spray and puts the bucket away, once; other looks leave it be.</summary>
    [Fact]
    public void The_winter_look_turns_the_sand_to_snow_once_and_a_look_without_a_skin_changes_nothing() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var castle = Place();
        var skeleton = castle.skeletonAnimation.Skeleton;
        var sandHeap = Attachment(castle, "heap");
        Assert.Same(castle.sandParticles, castle.TapParticles);

        castle.ApplyCustomSkin(new Looks(BackgroundSpriteVariant.ugly));
        Assert.Equal((BackgroundSpriteVariant.Default, sandHeap), (castle.CustomSkinVariant, Attachment(castle, "heap")));

        castle.ApplyCustomSkin(new Looks(BackgroundSpriteVariant.winter));
        // Held by reference to show below that a second winter look, from another Looks instance,
        // puts no new skin on.
        var winterSkin = skeleton.Skin;
        Assert.Equal(BackgroundSpriteVariant.winter, castle.CustomSkinVariant);
        Assert.NotEqual(sandHeap, Attachment(castle, "heap"));
        Assert.Contains("Snow", Attachment(castle, "heap"));
        Assert.Same(castle.snowParticles, castle.TapParticles);
        Assert.All(castle.objectsToDisableForCustomSkin, static _part => Assert.False(_part.IsActive));

        castle.ApplyCustomSkin(new Looks(BackgroundSpriteVariant.winter));
        Assert.Same(winterSkin, skeleton.Skin);
    });

    private static SandCastle Place()
    {
        var castle = (SandCastle)ToyTemplates.All["SandCastle"](ContentBundle.BuiltIn);
        castle.Owner.At(0, 0, 0).Spawn();
        castle.Init();
        return castle;
    }

    /// <summary>
    /// Calls the touch handler directly, so the castle's place on the screen plays no part.
    /// </summary>
    private static void Tap(SandCastle _castle) => _castle.OnTouch(new OrvaTouch(Vector2.Zero, Camera.Main!));

    /// <summary>The picture that a slot of the castle shows now.</summary>
    private static string Attachment(SandCastle _castle, string _slot) =>
        _castle.skeletonAnimation.Skeleton.FindSlot(_slot)!.Attachment!.Page!.Path;

    /// <summary>An event's assets that hold nothing but their look.</summary>
    private sealed class Looks(BackgroundSpriteVariant _variant) : ILoadableAssetsManager
    {
        public BackgroundSpriteVariant BackgroundSpriteVariant => _variant;

        /// <summary>
        /// Every load gives null, so the snow pictures seen in the winter test cannot come from the
        /// event's assets.
        /// </summary>
        public T? LoadAsset<T>(string _assetTag) where T : class => null;

        public T? LoadAndInstantiateAsset<T>(string _assetTag, Transform? _parent) where T : class => null;

        public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data) => null;
    }
}
