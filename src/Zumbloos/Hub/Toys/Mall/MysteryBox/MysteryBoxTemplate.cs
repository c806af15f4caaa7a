/*
 * Puts the mystery box together in one call to Build, which lays out a frame with the skeleton,
 * the seat and the entrance and then fills in a ToyMysteryBox. The local function Fx turns two
 * emitters into one MysteryBoxFX, and the emitters come from three recipes: Rising and Fountain at
 * the box, Fill for the screen. The effects are left inactive and their followers disabled;
 * ToyMysteryBox plays them later, when its opening clip signals. The curves and the gradient are
 * shared between recipes, so a change to one of them alters several bursts.
 */
using Zumbloos.Hub.Toys;
using Zumbloos.Utilities.Followers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the mall's mystery box: a lilac gift box on a pink stand, its six bursts, each a shower of its own at the box and a
/// screenful of the same in front of the camera.
/// </summary>
public static class MysteryBoxTemplate
{
    private const string FOLDER = "toys/mall-mystery-box";
    private const string BURSTS = FOLDER + "/bursts";
    /// <summary>
    /// The seat and the entrance both use this, so that they stay in line when it changes.
    /// </summary>
    private const float SEAT_X = 1.7f;
    private const float BOX_TOP = 2.3f;
    /// <summary>
    /// Becomes timeInToy. At a burst the box sets its equipped timer to this less STAY_AFTER_BURST,
    /// 14 - 5 = 9, which leaves the visitor five seconds; it has to stay above 5 for that sum to be
    /// positive.
    /// </summary>
    private const float STAY = 14;

    // The screen is ten units high and at most some 24 wide; a fill covers it, before everything.
    private const float SCREEN_WIDTH = 26;
    /// <summary>
    /// Half a unit more than the screen's ten, as the width is two more than 24, so that a fill
    /// centred on the camera also starts particles just past the edges.
    /// </summary>
    private const float SCREEN_HEIGHT = 10.5f;
    private const float FILL_DEPTH = 12;

    /// <summary>
    /// Pairs of share of life and size factor. A particle that lives 2 seconds starts at 0.3 of its
    /// size, overshoots to 1.1 at 0.24 seconds and is at its true size from 0.5 seconds on.
    /// </summary>
    private static readonly Curve popIn = Curve.Smooth((0, 0.3f), (0.12f, 1.1f), (0.25f, 1), (1, 1));
    /// <summary>
    /// For fills only: the size starts and ends at nothing, and the shrinking begins at 0.85 of the
    /// life, just after holdThenFade has begun to fade the colour at 0.8.
    /// </summary>
    private static readonly Curve swellAndFade = Curve.Smooth((0, 0), (0.15f, 1.1f), (0.3f, 1), (0.85f, 1), (1, 0));
    private static readonly Gradient holdThenFade = new((0, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0)));

    [ToyTemplate("MysteryBox")]
    public static ToyMysteryBox Build(ContentBundle _content)
    {
        var frame = new ToyFrame("MysteryBox", 3, 3);
        var view = frame.Back.AddSkeleton("Box", Rig.Load($"{FOLDER}/mystery-box"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, SEAT_X, 0.05f));
        frame.AddEntrance(1.4f, SEAT_X);

        // An id is a picture's name within the bursts sheet: "coin" asks for
        // "toys/mall-mystery-box/bursts#coin".
        Sprite Picture(string _id) => _content.Sprite($"{BURSTS}#{_id}");
        Sprite[] Pictures(params string[] _ids) => [.. _ids.Select(Picture)];
        MysteryBoxFX Fx(MysteryBoxFXType _type, ParticleEmitter _atBox, ParticleEmitter _onScreen)
        {
            // Sits at the box's top and 0.4 forward, under a name such as "CoinsBurst". The
            // group's owner must carry its ParticlesController, as the result is used unchecked
            // just below.
            var atBox = frame.Visual.AddChild(Effects.Group($"{_type}Burst", _atBox).Owner.At(0, BOX_TOP, -0.4f)).Get<ParticlesController>()!;
            var fill = Effects.Group($"{_type}ScreenFill", _onScreen);
            // Set on the fill alone. Its owner also carries the follower, which ToyMysteryBox ends
            // with StopFollowing when the visitor leaves, not when the particles run out.
            fill.disableOnComplete = false;
            // No position is given here, since the follower places the fill from the camera's
            // transform and cameraFollowOffset once it is started.
            frame.Root.AddChild(fill.Owner);
            atBox.Owner.SetActive(false);
            fill.Owner.SetActive(false);
            // The type also picks the two sounds, through SoundsOf, so it has to match the
            // emitters passed in.
            return new MysteryBoxFX
            {
                name = _type.ToString(),
                type = _type,
                boxFX = atBox,
                cameraFX = fill,
                cameraParticlesFollower = fill.Owner.Add(new FollowObject { Enabled = false }),
                cameraFollowOffset = new Vector3(0, 0, FILL_DEPTH),
            };
        }

        var clips = view.Player.Clips;
        // The Fx calls stand inside the initializer, so all six pairs are in the frame before
        // Finish runs. "Idle" stays out of idleAnimations because IsIdling tells by that list
        // whether the box is fidgeting or only waiting. In Fill the sign of the speed sets the
        // direction: the coins' -2.5 gives -90 degrees, speeds of 2.5 to 4.25 and a tumble, while
        // the balloons' 1.6 gives 90 degrees and none. The largest fill, confetti, makes about 110
        // + 50 × 1.6 = 190 particles, under the cap of 300.
        return frame.Finish(new ToyMysteryBox
        {
            skeletonAnimation = view,
            idleBaseAnim = clips["Idle"],
            openAnimation = clips["Open"],
            idleAnimations = [clips["IdlePeek"], clips["IdleHop"], clips["IdleSpin"], clips["IdleRest"]],
            fxData =
            [
                Fx(MysteryBoxFXType.Balloons, Rising(Pictures("balloonPink", "balloonSky", "balloonSun"), 9, 0.6f, 0.95f, 1.4f),
                    Fill(Pictures("balloonPink", "balloonSky", "balloonSun"), 0.7f, 1.2f, 1.6f, -0.6f, 20, 34, 16)),
                Fx(MysteryBoxFXType.Bubbles, Rising(Pictures("bubble"), 16, 0.3f, 0.75f, 2.2f),
                    Fill(Pictures("bubble"), 0.4f, 1.1f, 1.2f, -0.4f, 10, 50, 24)),
                Fx(MysteryBoxFXType.Coins, Fountain(Pictures("coin"), 18, 0.35f, 0.55f, 9),
                    Fill(Pictures("coin"), 0.4f, 0.65f, -2.5f, 3, 420, 40, 20)),
                Fx(MysteryBoxFXType.Confetti, Fountain(Pictures("confettiPink", "confettiSun", "confettiMint", "confettiSky"), 44, 0.18f, 0.32f, 6),
                    Fill(Pictures("confettiPink", "confettiSun", "confettiMint", "confettiSky"), 0.22f, 0.4f, -1.4f, 1.2f, 600, 110, 50)),
                Fx(MysteryBoxFXType.Flowers, Fountain(Pictures("flowerWhite", "flowerPink"), 16, 0.35f, 0.6f, 3),
                    Fill(Pictures("flowerWhite", "flowerPink"), 0.5f, 0.9f, -1, 0.8f, 160, 44, 18)),
                Fx(MysteryBoxFXType.Hearts, Rising(Pictures("heart"), 14, 0.3f, 0.6f, 2.6f),
                    Fill(Pictures("heart"), 0.5f, 1, 1.6f, -0.5f, 20, 54, 24)),
            ],
            timeInToy = STAY,

            // The box answers a tap while someone is in it.
            shouldDisableCollideableWhileInUse = false,
        });
    }

    // Things that float up out of the box and sway: balloons, bubbles and hearts.
    private static ParticleEmitter Rising(Sprite[] _pictures, int _count, float _minSize, float _maxSize, float _speed) => new()
    {
        Sprites = _pictures,
        Shape = EmitterShape.Circle(0.5f),
        Bursts = [new Burst(_count)],
        Duration = 2.6f,
        Direction = 90,
        Arc = 80,
        Lifetime = (1.6f, 2.6f),
        Speed = (_speed, _speed * 2),
        Drag = 1.4f,
        Gravity = -0.3f,
        Sway = 0.6f,
        Size = (_minSize, _maxSize),
        Rotation = (-15, 15),
        SizeOverLife = popIn,
        ColorOverLife = holdThenFade,
        SortingLayer = SortingLayer.Foreground,
    };

    // Things that pop up out of the box and tumble back down: coins, confetti and flowers.
    private static ParticleEmitter Fountain(Sprite[] _pictures, int _count, float _minSize, float _maxSize, float _gravity) => new()
    {
        Sprites = _pictures,
        Shape = EmitterShape.Circle(0.4f),
        Bursts = [new Burst(_count)],
        Direction = 90,
        Arc = 70,
        Lifetime = (1.4f, 2.2f),
        Duration = 2.2f,
        Speed = (5, 10),
        Drag = 1.6f,
        Gravity = _gravity,
        Size = (_minSize, _maxSize),
        Spin = (-240, 240),
        Tumble = 0.6f,
        SizeOverLife = popIn,
        ColorOverLife = holdThenFade,
        SortingLayer = SortingLayer.Foreground,
    };

    // A screenful at once, which drifts up (a positive speed) or down and fades, topped up for a moment as it goes.
    private static ParticleEmitter Fill(
        Sprite[] _pictures, float _minSize, float _maxSize, float _speed, float _gravity, float _spin, int _count, float _rate) => new()
        {
            Sprites = _pictures,
            Shape = EmitterShape.Box(SCREEN_WIDTH, SCREEN_HEIGHT),
            Bursts = [new Burst(_count)],
            Rate = _rate,
            Duration = 1.6f,
            Direction = _speed > 0 ? 90 : -90,
            Arc = 30,
            Lifetime = (2.2f, 3.4f),
            Speed = (MathF.Abs(_speed), MathF.Abs(_speed) * 1.7f),
            Gravity = _gravity,
            Drag = 0.3f,
            Sway = 0.8f,
            Size = (_minSize, _maxSize),
            Spin = (-_spin, _spin),
            Tumble = _speed > 0 ? 0 : 0.4f,
            SizeOverLife = swellAndFade,
            ColorOverLife = holdThenFade,
            MaxParticles = 300,
            SortingLayer = SortingLayer.Foreground,
        };
}
