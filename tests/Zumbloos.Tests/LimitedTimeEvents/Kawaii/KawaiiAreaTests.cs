using Zumbloos.Hub.Scenery;
using Zumbloos.LTE;
using Zumbloos.LTE.KawaiiEvent;
using Zumbloos.LTE.KawaiiEvent.BackgroundItems;
using Zumbloos.LTE.KawaiiEvent.EventArea;
using Zumbloos.LTE.KawaiiEvent.Progression;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents.Kawaii;

public sealed class KawaiiAreaTests
{
    private static readonly DateTime NOW = new(2027, 5, 3, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The cat plays now and then: never after its first quiet round, then ever more likely, and after a play it starts over. Once
    /// every plush toy is out it dozes and plays in its sleep.
    /// </summary>
    [Fact]
    public void The_cat_plays_more_likely_with_every_quiet_round_and_dozes_once_every_toy_is_out() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Kawaii, EventSavedDataModule.KawaiiEvent, KawaiiEventTemplate.CreateData(), NOW.AddDays(-2));
        var box = KawaiiAreaTemplate.BuildCatBox(ContentBundle.BuiltIn);
        box.random = static () => 0.15f;
        box.Setup(progress, null);
        box.Owner.Spawn();
        box.Init();
        var player = box.skeletonAnimation.Player;
        Assert.Equal(box.idleRef, player.Current(0)?.Clip);

        // Rounds 1 and 2 stay quiet (chance 0, then 0.1 against a draw of 0.15); round 3 plays, and the chance starts over.
        List<float> chances = [];
        for (int round = 0; round < 3; round++)
        {
            box.TryPlayActionAnimation();
            chances.Add(box.CurrentActiveChance);
        }

        Assert.Equal([0.1f, 0.2f, 0f], chances, new Close());
        Assert.Contains(player.Current(0)!.Clip!, box.actionRefs);

        progress.ClaimAllRewardsDebug();
        Assert.False(box.HasRewardToCome);
        box.PlayIdleAnimation();
        Assert.Equal(box.emptyIdleRef, player.Current(0)?.Clip);
        box.PlayActiveAnimation();
        Assert.Contains(player.Current(0)!.Clip!, box.emptyActionRefs);
    });

    /// <summary>
    /// A tap swings every piece of the garland its own way, out, back past the middle, out a little and home, in under half a second;
    /// a tap during a swing starts it anew from where the pieces are.
    /// </summary>
    [Fact]
    public void A_tap_swings_the_garland_pieces_each_their_own_way_and_home_again() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var garland = KawaiiAreaTemplate.BuildGarland(ContentBundle.BuiltIn);
        float[] draws = [0.2f, 0.8f, 0.4f, 0.6f, 0.9f];
        int draw = 0;
        garland.random = () => draws[draw++ % draws.Length];
        garland.Owner.Spawn();
        Stage.Current.Tick();
        var rest = garland.garlandParts.Select(static _part => _part.Transform.LocalPosition.X).ToArray();
        Assert.Equal(0.46f, garland.SwayDuration, 3);

        garland.WiggleGarland();
        Ticks(6);
        float[] out1 = [.. garland.garlandParts.Select((_part, _index) => _part.Transform.LocalPosition.X - rest[_index])];
        Assert.Equal([-1, 1, -1, 1, 1], out1.Select(static _dx => MathF.Sign(_dx)));
        Assert.All(out1, static _dx => Assert.Equal(0.15f, MathF.Abs(_dx), 2));

        Ticks(7);
        Assert.All(garland.garlandParts.Index(), _part =>
            Assert.InRange(_part.Item.Transform.LocalPosition.X - rest[_part.Index] + 0.6f * 0.15f * MathF.Sign(out1[_part.Index]), -0.02f, 0.02f));

        // A new tap while it swings: pieces head for their new sides from where they are, and still come home.
        garland.WiggleGarland();
        Ticks(33);
        Assert.All(garland.garlandParts.Index(), _part => Assert.Equal(rest[_part.Index], _part.Item.Transform.LocalPosition.X, 4));
    });

    [Fact]
    public void Each_tap_flips_the_lamp_and_two_taps_bring_back_its_first_look() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var lamp = KawaiiAreaTemplate.BuildLamp(ContentBundle.BuiltIn);
        lamp.Owner.Spawn();
        List<(bool On, bool Off)> looks = [(lamp.lampLightOn.IsActive, lamp.lampLightOff.IsActive)];
        for (int tap = 0; tap < 2; tap++)
        {
            lamp.OnTouchEnd();
            looks.Add((lamp.lampLightOn.IsActive, lamp.lampLightOff.IsActive));
        }

        Assert.Equal([(true, false), (false, true), (true, false)], looks);
    });

    /// <summary>A free place rests 5 s, pulls one of its moods, and rests again when it ends; after a forced removal it keeps still.</summary>
    [Fact]
    public void A_free_bed_place_pulls_a_face_every_five_seconds_until_a_forced_removal() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var bed = KawaiiAreaTemplate.BuildBed(ContentBundle.BuiltIn);
        bed.Owner.Spawn();
        var place = bed.Seats.OfType<KawaiiPromoBedSeat>().First();
        place.InitPlace();
        var player = place.skeletonAnimation.Player;
        var moods = place.animationsData;
        Assert.Equal(3, bed.Seats.Count);
        Assert.Equal(9, place.skeletonAnimation.clips.All.Count);
        Assert.False(place.eggVisuals!.getButtonGraphic.IsActive);

        Ticks(299);
        Assert.Equal(moods.Idle, player.Current(0)?.Clip);
        Ticks(2);
        var mood = player.Current(0)!.Clip!;
        Assert.Contains(mood, moods.MainAnimations);
        Ticks((int)(mood.Duration * 60) + 2);
        Assert.Equal(moods.Idle, player.Current(0)?.Clip);

        place.TryForceRemove();
        Assert.False(place.IsCycling);
        Ticks(700);
        Assert.Equal(moods.Idle, player.Current(0)?.Clip);
    });

    /// <summary>A tap on the cup bounces the cup and every pearl; a pearl still bouncing from its own tap keeps to its own bounce. At rest it
    /// allocates nothing a frame.</summary>
    [Fact]
    public void A_tap_on_the_boba_cup_plays_the_cup_and_every_pearl_but_one_already_bouncing() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var cup = BobaCupTemplate.Build(ContentBundle.BuiltIn);
        cup.sound = Zumbloos.Sound.InteractionSounds.None;
        cup.Owner.Parent!.Spawn();
        Stage.Current.Tick();
        Assert.Equal(BobaCupTemplate.PEARL_COUNT, cup.pearls.Count);

        cup.pearls[0].PlayAnimation();
        Ticks(10);
        float height = cup.pearls[0].Transform.Position.Y;
        cup.OnTouchEnd();
        Assert.True(cup.IsAnimating);
        Assert.All(cup.pearls, static _pearl => Assert.True(_pearl.IsAnimating));
        Ticks(1);
        Assert.True(cup.pearls[0].Transform.Position.Y > height - 0.2f, "the first pearl carries on with its own bounce");
        Ticks(120);
        Assert.All(cup.pearls, static _pearl => Assert.False(_pearl.IsAnimating));

        // The cup stands in the room all day and looks for its pearls' touches every frame: a frame at rest allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ticks(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static void Ticks(int _frames)
    {
        for (int frame = 0; frame < _frames; frame++) Stage.Current.Tick();
    }

    private sealed class Close : IEqualityComparer<float>
    {
        public bool Equals(float _a, float _b) => MathF.Abs(_a - _b) < 1e-4f;

        public int GetHashCode(float _value) => 0;
    }
}
