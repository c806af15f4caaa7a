using Zumbloos.Animation;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Optimisation;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.GlimzEvent.EventArea;

/// <summary>
/// Builds the pieces of the band area: the DJ pad with the next capsule on its deck, and the drum kit. Positions are from the
/// area's own origin.
/// </summary>
public static class GlimzAreaTemplate
{
    public const string FOLDER = "events/glimz";
    public const float PAD_X = -4.0f;
    public const float DRUMS_X = 2.2f;
    public const float SHELF_X = 7.4f;

    private const float PAD_SCALE = 0.8f;
    private const float DRUMS_SCALE = 0.8f;
    private const float DECK_CAPSULE_SCALE = 0.55f;
    private const float DRUMS_SEAT_Y = 0.9f;

    /// <summary>The capsule looks of the pack creatures, free as the packs give them.</summary>
    public static EggCapsuleDataHolder CapsuleData() => new(
        Rig.Load(EventRewardsPackTemplate.RIG),
        [],
        [Skins(AnimalTypes.Zozuv), Skins(AnimalTypes.Vevodez)]);

    public static GlimzDjPad BuildDjPad(ContentBundle _content)
    {
        var frame = new ToyFrame("GlimzDjPad", 4.4f, 3.4f);
        frame.Visual.Transform.LocalScale = new Vector3(PAD_SCALE);
        var view = frame.Back.AddSkeleton("DjPad", Rig.Load($"{FOLDER}/djpad/djpad"));
        var clips = view.Player.Clips;

        var deck = frame.Visual.AddChild("Deck", 0, 0, -0.1f);
        var follower = deck.Add<BoneFollower>();
        follower.followsScale = true;
        follower.followsAngle = false;
        follower.Follow(view, "deck");
        var holder = deck.AddChild("Capsule");
        holder.Transform.LocalScale = new Vector3(DECK_CAPSULE_SCALE);
        var capsuleView = holder.AddSkeleton("CapsuleSkeleton", Rig.Load(EventRewardsPackTemplate.RIG), "common");
        capsuleView.Player.Play(0, capsuleView.Player.Clips["idle"], true);
        var egg = holder.AddChild("Egg", 0, EventRewardsPackTemplate.ITEM_Y, -0.05f).AddPiece("Egg", Sprite.White, 1);
        egg.Transform.LocalScale = new Vector3(0.9f);
        var capsule = holder.Add(new EggCapsule { skeletonAnimation = capsuleView, eggSpriteRenderer = egg });

        var sparkles = frame.Visual.AddChild("Sparkles", 0, 2.6f, -0.3f).Add(new ParticleEmitter
        {
            Sprites = [ParticlePictures.Star, ParticlePictures.Sparkle, _content.Sprite($"{FOLDER}/disc#note")],
            Loop = true,
            Rate = 2.2f,
            Duration = 2,
            Lifetime = (1.4f, 2.2f),
            Speed = (0.4f, 0.9f),
            Direction = 90,
            Arc = 70,
            Gravity = -0.3f,
            Sway = 0.4f,
            Size = (0.16f, 0.28f),
            Palette = [Color.Hex("#ffe27a"), Color.Hex("#9ad8ff"), Color.Hex("#ff9ed0"), Color.White],
            Shape = EmitterShape.Circle(1.4f),
            SortingLayer = SortingLayer.Foreground,
        });

        var bubble = MindBubbleTemplate.Build(frame.Root, 1.4f, 3.7f);
        var pad = frame.Finish(new GlimzDjPad
        {
            skeletonAnimation = view,
            idleRef = clips["Idle"],
            idleClaimedRef = clips["IdleClaimed"],
            tapRef = clips["Tap"],
            tapClaimedRef = clips["TapClaimed"],
            claimRef = clips["Claim"],
            drumwaveActiveRef = clips["DrumwaveActive"],
            drumwaveOffRef = clips["DrumwaveOff"],
            rewardTarget = frame.Root.AddPoint("RewardTarget", 0, 2.0f).Transform,
            collectableTarget = frame.Root.AddPoint("CollectableTarget", 0, 2.6f).Transform,
            mindBubble = bubble,
            rewardItem = deck,
            eggCapsule = capsule,
            capsuleDataHolder = CapsuleData(),
            particles = sparkles,
        });
        bubble.SetParentTouchable(pad);
        return pad;
    }

    public static ToyDrumsGlimz BuildDrums(ContentBundle _content)
    {
        var frame = new ToyFrame("ToyDrumsGlimz", 3.4f, 3.0f);
        frame.Visual.Transform.LocalScale = new Vector3(DRUMS_SCALE);
        var back = frame.Back.AddSkeleton("DrumsBack", Rig.Load($"{FOLDER}/drums/drums"), "back");
        var front = frame.Front.AddSkeleton("DrumsFront", Rig.Load($"{FOLDER}/drums/drums"), "front");
        var clips = front.Player.Clips;
        back.Player.Play(0, back.Player.Clips["Idle"], true);
        frame.AddRiderSlots(ToyFrame.AddSeat(frame.Visual, 0, DRUMS_SEAT_Y));
        frame.AddEntrance(2.2f);
        var drums = frame.Finish(new ToyDrumsGlimz
        {
            drumsRenderer = front,
            idleAnimation = clips["Idle"],
            dollPlayAnimation = clips["DollPlay"],
            zumbloosPlayAnimation = clips["ZumblooPlay"],
            spineOptimizer = front.Owner.Add(new SpineObjectOptimiser()),
            hideAnimalWings = true,
            timeInToy = 20,
        });
        return drums;
    }

    private static EggCapsuleSkinData Skins(AnimalTypes _type) => new(_type, $"top_{_type}", $"bottom_{_type}");
}
