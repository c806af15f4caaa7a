/*
 * Checks the animations and voices of the make-up scene, both the shared data and the controller
 * that plays them. Body clips run on track 0 and faces on the emotion track, so a face can change
 * while the body goes on idling. The played tests spawn a creature with a skeleton view and a
 * controller, start clips through the controller, and step a sound session frame by frame to see
 * what the player and the sound pool are doing.
 */
using SkinManagement.MakeUp;
using Zumbloos.Animation;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Sound;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.MakeUp;

public sealed class MakeUpAnimationTests
{
    private static MakeUpAnimationsData Shared => MakeUpAnimationsData.Shared;

    [Fact]
    public void Every_type_of_make_up_has_a_face_for_each_side_an_inspect_and_every_clip_and_voice_exists()
    {
        // Sorted because a dictionary promises no order of its keys; the enum's values already
        // come in ascending order.
        Assert.Equal(Enum.GetValues<MakeUpType>(), Shared.MakeUpTypeAnimDictionary.Keys.Order());
        Assert.All(Shared.MakeUpTypeAnimDictionary.Values, _faces =>
        {
            // Equal sequences mean exactly one face for each direction, so both a missing side and
            // a doubled one fail.
            Assert.Equal(Enum.GetValues<FaceDirection>(), _faces.Select(_face => _face.Direction).Order());
            Assert.All(_faces, _face => Assert.Equal(AnimationTrack.Emotion, (AnimationTrack)_face.Animation.Track));
        });
        Assert.All(Shared.MakeUpInspectAnimDictionary.Values, _inspects => Assert.NotEmpty(_inspects));
        Assert.NotEmpty(Shared.IdleAnimations);

        MakeUpAnimationWithSound[] bodyClips = [.. Shared.IdleAnimations, .. Shared.MakeUpInspectAnimDictionary.Values.SelectMany(_list => _list)];
        // A body clip on another track could cover the face or go on running beside the idle.
        Assert.All(bodyClips, _clip => Assert.Equal(0, _clip.Animation.Track));
        Assert.All([Shared.WipeMakeUpAnimation, Shared.WipeMakeUpFadeAnimation, Shared.DanceAnimation], _clip => Assert.Equal(0, _clip.Track));

        // None means that the clip has no voice, so it is dropped before the look-up.
        var spoken = bodyClips.Select(_clip => _clip.Sound).Where(_sound => _sound != MakeUpAnimalSounds.None).ToHashSet();
        // The first argument is the larger set: each voice used by a clip needs an entry, while
        // entries that no clip uses are allowed.
        Assert.Subset(Shared.MakeUpAnimationSoundDictionary.Keys.ToHashSet(), spoken);
        Assert.All(Enum.GetValues<MakeUpSounds>(), _key => Assert.True(SoundLibrary.Has($"MakeUp{_key}"), $"no recipe for {_key}"));
    }

    [Fact]
    public void Idles_hand_over_to_another_after_one_loop_and_a_clip_played_on_the_body_ends_the_chain() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // The first idle is drawn at random, so the cases give the rounds relative to it: 0 is the first, 1 the other.
        (string Case, string[] Idles, int[] Rounds)[] cases =
        [
            ("a single idle repeats", ["MakeUpIdle01"], [0, 0, 0, 0]),
            ("two alternate", ["MakeUpIdle02", "MakeUpIdle03"], [0, 1, 0, 1]),
        ];
        foreach (var (label, idles, rounds) in cases)
        {
            var controller = Spawn(DataWith([.. idles.Select(_clip => new MakeUpAnimationWithSound(_clip))]));
            var started = new List<string>();
            // Attached before the first idle starts, so that start is recorded too. A start
            // without a clip is noted as an empty name.
            controller.animal.Player.Started += _playback => started.Add(_playback.Clip?.Name ?? "");
            controller.PlayIdleAnimation();
            // Steps one frame at a time until enough starts are seen, and gives up after 1800
            // frames, or thirty seconds, so a chain that stops fails the test instead of hanging
            // it.
            for (var frame = 0; frame < 60 * 30 && started.Count < rounds.Length; frame++) session.Play(1);
            var first = Array.IndexOf(idles, started[0]);
            // If MakeUpIdle03 was drawn first, first is 1, and rounds 0, 1, 0, 1 give 03, 02, 03,
            // 02.
            var expected = rounds.Select(_round => idles[(first + _round) % idles.Length]);
            Assert.True(expected.SequenceEqual(started.Take(rounds.Length)), $"{label}: {string.Join(", ", started)}");

            started.Clear();
            controller.PlayInspectAnimation(MakeUpType.Nose);
            // Six seconds leave room for an idle to come back after the inspect clip; its name
            // would then appear in the list.
            session.Play(60 * 6);
            Assert.Equal(["MakeUpInspectNose"], started.Where(_name => _name != "").Distinct());
            // Each case spawns its own creature, so the old one is removed before the next begins.
            controller.Owner.Destroy();
        }
    });

    [Fact]
    public void A_face_is_turned_to_the_side_painted_while_the_body_keeps_to_the_first_idle() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var controller = Spawn(Shared);
        controller.PlayIdleAnimation();
        (MakeUpType Type, FaceDirection Side, string Face)[] cases =
        [
            (MakeUpType.Blush, FaceDirection.Left, "MakeUpBlushLeft"),
            (MakeUpType.Blush, FaceDirection.Right, "MakeUpBlushRight"),
            (MakeUpType.Facepaint, FaceDirection.Front, "MakeUpFacepaintFront"),
        ];
        foreach (var (type, side, face) in cases)
        {
            controller.PlayMakeUpAnimation(type, side);
            session.Play(2);
            var player = controller.animal.Player;
            Assert.Equal((face, "MakeUpIdle01"), (player.Current(1)?.Clip?.Name, player.Current(0)?.Clip?.Name));
        }

        controller.ClearTrack(AnimationTrack.Emotion);
        // The emotion track is number 1, so clearing it must leave nothing playing there.
        Assert.Null(controller.animal.Player.Current(1));
    });

    [Fact]
    public void A_voice_waits_for_its_delay_and_a_newer_one_drops_the_one_still_waiting() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var controller = Spawn(Shared);
        var voices = Shared.MakeUpAnimationSoundDictionary;
        // A voice may have several sounds, and any one of them playing counts as speaking.
        bool Speaks(MakeUpAnimalSounds _sound) => SoundController.Instance.pool.IsPlayingAnyOf(voices[_sound]);

        controller.PlayAnimSound(MakeUpAnimalSounds.Happy, 1);
        // Happy is due at frame 60. Laugh is asked for at frame 30 with half a second to wait, so
        // it is also due at frame 60: still silent at frame 54 and heard by frame 66.
        session.Play(30);
        controller.PlayAnimSound(MakeUpAnimalSounds.Laugh, 0.5f);
        session.Play(24);
        Assert.False(Speaks(MakeUpAnimalSounds.Laugh));
        session.Play(12);
        Assert.True(Speaks(MakeUpAnimalSounds.Laugh));
        session.Play(30);
        Assert.False(Speaks(MakeUpAnimalSounds.Happy));

        // Due after 18 frames, so the 40 played below would have started it had the cancel not
        // dropped it. Asking for None must pass without an error.
        controller.PlayAnimSound(MakeUpAnimalSounds.Happy, 0.3f);
        controller.CancelAnimDelayedSounds();
        controller.PlayAnimSound(MakeUpAnimalSounds.None, 0);
        session.Play(40);
        Assert.False(Speaks(MakeUpAnimalSounds.Happy));
        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// Holds only what the idle test needs: the given idles and one inspect clip for the nose.
    /// There are no faces and no voices, so other make-up types cannot be played with it.
    /// </summary>
    private static MakeUpAnimationsData DataWith(IReadOnlyList<MakeUpAnimationWithSound> _idles) => new()
    {
        TypeAnimations = [new(MakeUpType.Nose, [], [new("MakeUpInspectNose")])],
        IdleAnimations = _idles,
        AnimationSounds = [],
        WipeClip = "MakeUpWipe",
        WipeFadeClip = "MakeUpWipeFade",
        DanceClip = "MakeUpDance",
    };

    /// <summary>
    /// The controller gets its data and view before the creature is spawned. No idle is asked for
    /// here; each test starts its own clips.
    /// </summary>
    private static MakeUpAnimationController Spawn(MakeUpAnimationsData _data)
    {
        var creature = new SceneObject("Creature");
        var view = creature.Add(new SkeletonView(CreatureRigs.Adult));
        var controller = creature.Add(new MakeUpAnimationController { animationsData = _data, animal = view });
        creature.Spawn();
        return controller;
    }
}
