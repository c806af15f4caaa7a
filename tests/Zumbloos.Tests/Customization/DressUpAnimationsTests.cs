/*
 * Exercises the dress-up reaction data and the controller that plays idles, reactions and cheers
 * from it. Apart from the sentence-case check, the tests run in FreshProcess with static lambdas,
 * which can capture nothing, so a case's values travel in as a string. The first two tests read
 * and change DressUpAnimationsData.Shared, while the controller tests build a small set with Data
 * and Reaction. Dress puts a controller on an adult skeleton and returns it with a live list of
 * started clip names. The tests then play frames through a session and compare that list, the
 * player's current clip or the sounds playing.
 */
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.Customization;

public sealed class DressUpAnimationsTests
{
    [Fact]
    public void Every_clothing_type_has_a_reaction_of_the_adult_rig_and_every_clip_named_exists() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var data = DressUpAnimationsData.Shared;
        // Runs over the enum's values, so a new clothing type without a reaction fails here; the
        // null on the next line must give an empty result, not throw.
        Assert.All(Enum.GetValues<ClothType>(), _type => Assert.NotEmpty(data.GetPossibleAnimationsByClothTypes(_type)));
        Assert.Empty(data.GetPossibleAnimationsByClothTypes(null));
        Assert.All(Enum.GetValues<ClothStyleType>(), _style => Assert.NotEmpty(data.GetPossibleAnimationsByTypes(_style)));

        // Gathers the resolved Clip objects, not their names, so a name that resolves to null
        // fails the check below.
        Clip[] named =
        [
            .. data.IdleAnimations.Select(_idle => _idle.Animation), .. data.IdleRequiredFillAnimations,
            .. data.ClothTypeSpecificAnimations.Values.SelectMany(_list => _list).Select(_reaction => _reaction.Animation),
            .. data.AllTypeAnimations.Select(_reaction => _reaction.Animation), data.ByeAnimation, data.JumpAnimation, data.WingsIdle,
        ];
        Assert.All(named, Assert.NotNull);
        // These six wrap their clip, which is reached through RefAni, so they can't join the list
        // above.
        Assert.All([data.Happy01, data.Happy02, data.Happy03, data.Happy04, data.Happy05, data.Happy06], _happy => Assert.NotNull(_happy.RefAni));
        Assert.Equal(3, data.WingsIdle.Track);
    });

    [Fact]
    public void Kawaii_reactions_pile_up_on_every_style_until_the_cache_is_cleared() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var data = DressUpAnimationsData.Shared;
        // Copies the counts as numbers before anything is added; holding the lists themselves
        // would let them grow along with the data being measured.
        var plain = data.TypeSpecificAnimations.ToDictionary(_style => _style.Key, _style => _style.Value.Count);
        int all = data.AllTypeAnimations.Count;
        int kawaii = data.KawaiiAnimations.Count;

        // Called twice because repeats are meant to add up: a style with 5 reactions and 3 kawaii
        // ones ends with 5 + 2 * 3 = 11.
        data.AddKawaiiAnimations();
        data.AddKawaiiAnimations();
        Assert.All(plain, _style => Assert.Equal(_style.Value + 2 * kawaii, data.TypeSpecificAnimations[_style.Key].Count));
        // The combined list grows once per style and call, so with 4 styles and 3 kawaii reactions
        // it gains 2 * 3 * 4 = 24.
        Assert.Equal(all + 2 * kawaii * plain.Count, data.AllTypeAnimations.Count);
        Assert.Equal(2, data.GetPossibleAnimationsByTypes(ClothStyleType.Girl).Count(_reaction => _reaction == data.KawaiiAnimations[0]));

        data.ClearCache();
        Assert.Equal(plain, data.TypeSpecificAnimations.ToDictionary(_style => _style.Key, _style => _style.Value.Count));
        Assert.Equal(all, data.AllTypeAnimations.Count);
        // Looks at the underlying field, not the property, to show that the additions did not end
        // up in the lists the data is built from.
        Assert.All(data.typeSpecificAnimations, _style => Assert.DoesNotContain(data.KawaiiAnimations[0], _style.timedAnimations));
    });

    // The weights, and the weighted idles played in turn between fill idles.
    [Theory]
    [InlineData("DressUpIdle01:1 DressUpIdle02:3", "DressUpIdle02 DressUpIdle01 DressUpIdle02")]
    [InlineData("DressUpIdle01:2", "DressUpIdle01 DressUpIdle01 DressUpIdle01")]
    [InlineData("DressUpIdle01:0 DressUpIdle02:0", "DressUpIdle02 DressUpIdle02 DressUpIdle02")]
    [InlineData("DressUpIdle01:0 DressUpIdle02:1", "DressUpIdle02 DressUpIdle02 DressUpIdle02")]
    public void Weighted_idles_alternate_with_fill_idles_and_repeat_when_nothing_else_can_be_drawn(string _weights, string _expected)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_weights}|{_expected}", static (_folder, _case) =>
        {
            var (weights, expected) = (_case.Split('|')[0], _case.Split('|')[1].Split(' '));
            using var session = new KitSession(_folder);
            var (controller, started) = Dress(Data(weights));
            controller.StartPlayIdles();
            // Six starts hold three fills at indexes 0, 2 and 4 and three weighted idles at 1, 3
            // and 5, enough for the three names expected.
            session.PlayUntil(() => started.Count >= 6);

            Assert.All(started.Where((_, _index) => _index % 2 == 0), _clip => Assert.StartsWith("DressUpIdleFill", _clip));
            Assert.Equal(expected, started.Where((_, _index) => _index % 2 == 1).Take(expected.Length));
        });
    }

    [Fact]
    public void A_reaction_replaces_the_waiting_idle_is_never_picked_twice_running_and_a_fill_idle_follows_it() =>
        FreshProcess.Run(static _folder =>
        {
            using var session = new KitSession(_folder);
            var data = Data("DressUpIdle01:1 DressUpIdle02:1");
            data.typeSpecificAnimations =
            [
                new() { type = ClothStyleType.Neutral, timedAnimations = [Reaction("DressupHappy01"), Reaction("DressupHappy03")] },
                new() { type = ClothStyleType.Boy, timedAnimations = [Reaction("DressUpFlex")] },
            ];
            data.clothTypeSpecificAnimations = [new() { type = ClothType.Cap, timedAnimations = [Reaction("DressUpHead")] }];
            var (controller, started) = Dress(data);
            controller.StartPlayIdles();
            // Lets the idles get going, so that the first tap has a running sequence to replace.
            session.Play(3);

            List<string> reactions = [];
            for (var tap = 0; tap < 6; tap++)
            {
                controller.PlayClothAnimation(ClothStyleType.Neutral);
                // Read without playing a frame, so the call itself must have set the reaction and
                // queued the fill behind it.
                reactions.Add(controller.animal.Player.Current(0)!.Clip!.Name);
                Assert.StartsWith("DressUpIdleFill", controller.animal.Player.Current(0)!.Next?.Clip?.Name);
            }

            // Pairs each reaction with the one after it, so six taps give five comparisons.
            Assert.All(reactions.Zip(reactions.Skip(1)), _pair => Assert.NotEqual(_pair.First, _pair.Second));

            // A type's only reaction plays every time, and a type without one plays nothing and says so.
            controller.PlayClothAnimation(ClothType.Cap);
            controller.PlayClothAnimation(ClothType.Cap);
            Assert.Equal("DressUpHead", controller.animal.Player.Current(0)!.Clip!.Name);
            controller.PlayClothAnimation(ClothType.Scarf);
            Assert.Equal("DressUpHead", controller.animal.Player.Current(0)!.Clip!.Name);
            Assert.Contains("No animation found for cloth type Scarf", session.Lines);
        });

    [Fact]
    public void A_cheer_comes_at_its_reactions_sound_time_and_the_next_item_put_on_first_silences_it() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var data = Data("DressUpIdle01:1");
        data.clothTypeSpecificAnimations =
        [
            new() { type = ClothType.Cap, timedAnimations = [new() { animation = "DressUpHead", soundTime = 0.5f }] },
            new() { type = ClothType.Scarf, timedAnimations = [new() { animation = "DressUpNeck", soundTime = 0 }] },
        ];
        var (controller, _) = Dress(data);
        // Counts afresh at each call, and takes in just the controller's approval sounds, so other
        // sounds don't disturb the result.
        int Cheers() => AudioMixer.Current.Playing.Count(controller.approveSounds.Contains);

        controller.PlayClothAnimation(ClothType.Cap);
        // The cheer is due at 0.5 seconds, which 24 frames don't reach and 24 + 9 = 33 do.
        session.Play(24);
        Assert.Equal(0, Cheers());
        session.Play(9);
        Assert.Equal(1, Cheers());

        // Gives the first cheer time to end, so it can't be counted in the check that follows.
        session.Play(120);
        controller.PlayClothAnimation(ClothType.Cap);
        session.Play(12);
        // Pants has no reaction here, so it brings no cheer of its own. It comes 12 frames in,
        // before Cap's cheer is due, and 12 + 40 = 52 frames is well past that time, so a count of
        // zero means the waiting cheer was dropped.
        controller.PlayClothAnimation(ClothType.Pants);
        session.Play(40);
        Assert.Equal(0, Cheers());

        controller.PlayClothAnimation(ClothType.Scarf);
        session.Play(2);
        Assert.Equal(1, Cheers());
    });

    [Theory]
    [InlineData("party_hat big bow", "Party_Hat Big Bow")]
    [InlineData("", "")]
    [InlineData("Hat2 x9y", "Hat2 X9y")]
    public void An_authored_name_is_put_in_sentence_case(string _name, string _expected) =>
        Assert.Equal(_expected, DressUpOverrideData.GetSentanceCaseString(_name));

    /// <summary>
    /// Reads space-separated "clip:weight" pairs, so "DressUpIdle01:1 DressUpIdle02:3" gives two
    /// idles weighted 1 and 3; a pair without a colon throws. Reactions by style and clothing type
    /// are left unset for the test to fill in.
    /// </summary>
    private static DressUpAnimationsData Data(string _weights) => new()
    {
        idleAnimations =
        [
            .. _weights.Split(' ').Select(_pair => _pair.Split(':'))
                .Select(_pair => new IdleAnimationData { animation = _pair[0], probabilityCof = float.Parse(_pair[1]) }),
        ],
        idleRequiredFillAnimations = ["DressUpIdleFill01", "DressUpIdleFill02"],
        byeAnimation = "DressUpBye",
        jumpAnimation = "DressUpJump",
        wingsIdle = "DressUpWingsIdle",
        happy01 = "DressupHappy01",
        happy02 = "DressupHappy02",
        happy03 = "DressupHappy03",
        happy04 = "DressupHappy04",
        happy05 = "DressupHappy05",
        happy06 = "DressupHappy06",
    };

    /// <summary>
    /// For tests that look at clips and not at when the cheer sounds, so one fixed sound time will
    /// do.
    /// </summary>
    private static AnimationWithSoundTime Reaction(string _clip) => new() { animation = _clip, soundTime = 0.2f };

    /// <summary>
    /// The returned list keeps growing as frames are played, so read it after playing.
    /// </summary>
    private static (DressUpAnimationsController Controller, List<string> Started) Dress(DressUpAnimationsData _data)
    {
        var list = CreatureSkeletons.AddAdult(new SceneObject("Creature").Spawn());
        List<string> started = [];
        // Subscribed before the controller is added, so that no clip it starts can be missed.
        list.skeletonAnimation.Player.Started += _playback =>
        {
            // Starts on other tracks, or without a clip, are left out; they would upset the even
            // and odd places that the idle test relies on.
            if (_playback.Track == DressUpAnimationsController.TRACK_INDEX && _playback.Clip is { } clip) started.Add(clip.Name);
        };
        var controller = list.Owner.Add(new DressUpAnimationsController { animationsData = _data, animal = list.skeletonAnimation });
        return (controller, started);
    }
}
