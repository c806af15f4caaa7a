/*
 * Assembles the objects of an announcement popup in code and hands them to the controller that
 * animates them. Build and BuildEggReward both start from BuildParts, which creates the cover,
 * content, label and effects and returns them as a Parts record with the root switched off. The
 * controller is then added to that root, and the popup stays hidden until Show switches it on.
 */
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Food;

/// <summary>Builds the level maps' announcement popups over the whole screen, hidden until shown.</summary>
public static class InfoPopupTemplate
{
    /// <summary>
    /// Shared by the text and the picture label, so that either fits the same space above the
    /// picture.
    /// </summary>
    private const float LABEL_WIDTH = 900;
    private const float LABEL_HEIGHT = 200;
    private const float STAR_SIZE = 90;

    private static readonly Vector2[] STAR_SPOTS = [new(-480, 40), new(470, 70), new(-400, -70), new(420, -60), new(0, 120)];

    public static InfoPopupController Build(UiRect _parent, string _name)
    {
        var parts = BuildParts(_parent, _name);
        return parts.Root.Owner.Add(new InfoPopupController(parts));
    }

    /// <summary>A popup whose reward waits in a gift box until the box is tapped or opens by itself.</summary>
    public static EggRewardPopup BuildEggReward(UiRect _parent, string _name)
    {
        var parts = BuildParts(_parent, _name);
        // The box hangs from the root beside Content, which serves as the reward container, so box
        // and reward can be shown and hidden apart from each other.
        var box = EggRewardsMapTemplate.BuildGiftBox(parts.Root, "GiftBox", 180);
        // The initializer runs after the constructor, so the two members set here are not yet
        // available inside it.
        return parts.Root.Owner.Add(new EggRewardPopup(parts, box)
        {
            rewardContainer = parts.Content.Owner,
            interactableRect = box.Owner.Get<UiRect>(),
        });
    }

    private static Parts BuildParts(UiRect _parent, string _name)
    {
        var root = _parent.AddRect(_name).Stretched();
        // Starts fully transparent, and ShowFader brings it up. It spans the whole root and takes
        // the pointer, so that taps beside the picture land on the popup.
        var fader = root.AddImage("Fader").Stretched().Tinted(UiColors.Ink.WithAlpha(0));
        fader.TakesPointer = true;

        var content = root.AddRect("Content").Sized(1200, 1200);
        // The sizes of rays and picture are only starting values, as SetImage sets both from the
        // sprite.
        var rays = content.AddImage("Rays", UiKit.Piece("rays")).Sized(900).Tinted(Color.Hex("#fff1a8"));
        var image = content.AddImage("Picture").Sized(400);
        image.PreserveAspect = true;
        // A child of the picture, so it follows the flight; FlyToTarget turns its emission on and
        // off.
        var trail = image.Owner.AddChild("Trail").Add(new TrailRenderer
        {
            Lifetime = 0.4f,
            StartWidth = 90,
            EndWidth = 0,
            StartColor = UiColors.Yellow,
            EndColor = Color.White.WithAlpha(0),
            Emitting = false,
        });

        var message = content.AddLabel("Message", "", 110, UiColors.Purple).Sized(LABEL_WIDTH, LABEL_HEIGHT);
        message.ShrinkToFit = true;
        // Holds the label picture together with its stars, so switching this one object shows or
        // hides them all.
        var container = content.AddRect("MessageImage").Sized(LABEL_WIDTH, LABEL_HEIGHT);
        List<UiImage> stars = [.. STAR_SPOTS.Select((_spot, _i) =>
            container.AddImage($"Star{_i}", UiKit.Piece("twinkle")).Sized(STAR_SIZE * (_i % 2 == 0 ? 1 : 0.7f)).At(_spot.X, _spot.Y))];
        var messageImage = container.AddImage("Label");
        messageImage.PreserveAspect = true;
        // Text is the default label; SetMessageImage switches this container on.
        container.Owner.SetActive(false);

        // Stands beside Content and not in it, so the tweens that grow and shrink Content do not
        // scale the effects.
        var effects = root.AddStage("Effects");
        var show = effects.Owner.AddParticles("Show", Effects.Stars(24));
        // Otherwise switching the root on could start the stars by itself; ShowContent plays them
        // instead.
        show.PlayOnEnable = false;
        root.Owner.SetActive(false);
        return new Parts(root, content, fader, rays, image, message, messageImage, container.Owner, stars, show, trail, Burst);

        ParticleEmitter Burst()
        {
            var burst = Effects.Sparkle(16);
            // Each call makes a new emitter that plays once and removes itself, so bursts at the
            // start and the end of a flight don't disturb each other. The caller sets its position
            // and starts it.
            burst.Loop = false;
            burst.DestroyWhenDone = true;
            effects.Owner.AddParticles("Burst", burst);
            return burst;
        }
    }

    /// <summary>The popup as built: its cover, its box and what stands in it, and the effects of its show.</summary>
    public sealed record Parts(
        UiRect Root, UiRect Content, UiImage Fader, UiImage Rays, UiImage Image, UiText Message, UiImage MessageImage,
        SceneObject MessageContainer, IReadOnlyList<UiImage> Stars, ParticleEmitter ShowParticles, TrailRenderer Trail,
        Func<ParticleEmitter> Burst);
}
