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
    private const float SEAT_X = 1.55f;
    private const float BOX_TOP = 2.3f;
    private const float STAY = 14;

    // The screen is ten units high and at most some 24 wide; a fill starts just past its top or bottom edge, before everything.
    private const float SCREEN_WIDTH = 27;
    private const float FILL_DEPTH = 12;
    private const float ABOVE_SCREEN = 6;

    private static readonly Curve popIn = Curve.Smooth((0, 0.3f), (0.12f, 1.1f), (0.25f, 1), (1, 1));
    private static readonly Curve fadeAtEnd = Curve.Smooth((0, 1), (0.8f, 1), (1, 0));
    private static readonly Gradient holdThenFade = new((0, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0)));

    [ToyTemplate("MysteryBox")]
    public static ToyMysteryBox Build(ContentBundle _content)
    {
        var frame = new ToyFrame("MysteryBox", 3, 3);
        var view = frame.Back.AddSkeleton("Box", Rig.Load($"{FOLDER}/mystery-box"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, SEAT_X, 0.05f));
        frame.AddEntrance(1.4f, SEAT_X);

        Sprite Picture(string _id) => _content.Sprite($"{BURSTS}#{_id}");
        Sprite[] Pictures(params string[] _ids) => [.. _ids.Select(Picture)];
        MysteryBoxFX Fx(MysteryBoxFXType _type, ParticleEmitter _atBox, ParticleEmitter _onScreen, bool _fromBelow)
        {
            var atBox = frame.Visual.AddChild(Effects.Group($"{_type}Burst", _atBox).Owner.At(0, BOX_TOP, -0.4f)).Get<ParticlesController>()!;
            var fill = Effects.Group($"{_type}ScreenFill", _onScreen);
            frame.Root.AddChild(fill.Owner);
            atBox.Owner.SetActive(false);
            fill.Owner.SetActive(false);
            return new MysteryBoxFX
            {
                name = _type.ToString(),
                type = _type,
                boxFX = atBox,
                cameraFX = fill,
                cameraParticlesFollower = fill.Owner.Add(new FollowObject { Enabled = false }),
                cameraFollowOffset = new Vector3(0, _fromBelow ? -ABOVE_SCREEN : ABOVE_SCREEN, FILL_DEPTH),
            };
        }

        var clips = view.Player.Clips;
        return frame.Finish(new ToyMysteryBox
        {
            skeletonAnimation = view,
            idleBaseAnim = clips["Idle"],
            openAnimation = clips["Open"],
            idleAnimations = [clips["IdlePeek"], clips["IdleHop"], clips["IdleSpin"], clips["IdleRest"]],
            fxData =
            [
                Fx(MysteryBoxFXType.Balloons, Rising(Pictures("balloonPink", "balloonSky", "balloonSun"), 9, 0.6f, 0.95f, 1.4f),
                    Rising(Pictures("balloonPink", "balloonSky", "balloonSun"), 0, 0.8f, 1.3f, 1.1f, SCREEN_WIDTH, 14), true),
                Fx(MysteryBoxFXType.Bubbles, Rising(Pictures("bubble"), 16, 0.3f, 0.75f, 2.2f),
                    Rising(Pictures("bubble"), 0, 0.4f, 1.1f, 1.6f, SCREEN_WIDTH, 24), true),
                Fx(MysteryBoxFXType.Coins, Fountain(Pictures("coin"), 18, 0.35f, 0.55f, 9),
                    Shower(Pictures("coin"), 0.35f, 0.6f, 4, 20, 420), false),
                Fx(MysteryBoxFXType.Confetti, Fountain(Pictures("confettiPink", "confettiSun", "confettiMint", "confettiSky"), 44, 0.18f, 0.32f, 6),
                    Shower(Pictures("confettiPink", "confettiSun", "confettiMint", "confettiSky"), 0.2f, 0.38f, 1.6f, 60, 600), false),
                Fx(MysteryBoxFXType.Flowers, Fountain(Pictures("flowerWhite", "flowerPink"), 16, 0.35f, 0.6f, 3),
                    Shower(Pictures("flowerWhite", "flowerPink"), 0.45f, 0.8f, 1.2f, 22, 150), false),
                Fx(MysteryBoxFXType.Hearts, Rising(Pictures("heart"), 14, 0.3f, 0.6f, 2.6f),
                    Rising(Pictures("heart"), 0, 0.45f, 0.9f, 2, SCREEN_WIDTH, 20), true),
            ],
            timeInToy = STAY,

            // The box answers a tap while someone is in it.
            shouldDisableCollideableWhileInUse = false,
        });
    }

    // Things that float up and sway: balloons, bubbles and hearts. With a width, a stream across the screen's foot.
    private static ParticleEmitter Rising(
        Sprite[] _pictures, int _count, float _minSize, float _maxSize, float _speed, float _width = 0, float _rate = 0)
    {
        var isStream = _width > 0;
        return new ParticleEmitter
        {
            Sprites = _pictures,
            Shape = isStream ? EmitterShape.Box(_width, 0.5f) : EmitterShape.Circle(0.5f),
            Bursts = isStream ? [] : [new Burst(_count)],
            Rate = _rate,
            Duration = isStream ? 2.2f : 0.3f,
            Direction = 90,
            Arc = isStream ? 20 : 80,
            Lifetime = isStream ? (5.5f, 7) : (1.6f, 2.6f),
            Speed = isStream ? (_speed, _speed * 1.6f) : (_speed, _speed * 2),
            Drag = isStream ? 0 : 1.4f,
            Gravity = -0.3f,
            Sway = 0.6f,
            Size = (_minSize, _maxSize),
            Rotation = (-15, 15),
            SizeOverLife = popIn,
            ColorOverLife = holdThenFade,
            MaxParticles = 200,
            SortingLayer = SortingLayer.Foreground,
        };
    }

    // Things that pop up out of the box and tumble back down: coins, confetti and flowers.
    private static ParticleEmitter Fountain(Sprite[] _pictures, int _count, float _minSize, float _maxSize, float _gravity) => new()
    {
        Sprites = _pictures,
        Shape = EmitterShape.Circle(0.4f),
        Bursts = [new Burst(_count)],
        Duration = 0.3f,
        Direction = 90,
        Arc = 70,
        Lifetime = (1.4f, 2.2f),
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

    // A screenful falling from above the top edge.
    private static ParticleEmitter Shower(Sprite[] _pictures, float _minSize, float _maxSize, float _gravity, float _rate, float _spin) => new()
    {
        Sprites = _pictures,
        Shape = EmitterShape.Box(SCREEN_WIDTH, 0.5f),
        Rate = _rate,
        Duration = 2,
        Direction = -90,
        Arc = 25,
        Lifetime = (4.5f, 5.5f),
        Speed = (1.5f, 3),
        Gravity = _gravity,
        Drag = 0.4f,
        Sway = 0.8f,
        Size = (_minSize, _maxSize),
        Spin = (-_spin, _spin),
        Tumble = 0.5f,
        SizeOverLife = fadeAtEnd,
        ColorOverLife = holdThenFade,
        MaxParticles = 400,
        SortingLayer = SortingLayer.Foreground,
    };
}
