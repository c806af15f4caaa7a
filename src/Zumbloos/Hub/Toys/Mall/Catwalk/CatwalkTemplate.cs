/*
 * Assembles the runway's scene objects and hands them to a ToyCatwalk, which runs the show. The
 * scenery, lamps, seat and end point go on the frame's back layer, and the flash, sparkles and
 * camera flashes on its front one. The rays, sparkles and flash are left inactive here, and
 * ToyCatwalk switches them on when the model poses or is photographed. Positions hang on a few
 * shared constants, so moving the deck or an end of the walk takes the effects along, but not the
 * lamps, which have picture coordinates of their own.
 */
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the dress-up corner's runway: the deck with its round stage at the far end, the lamp-ringed arch over the near end where
/// the model starts, the lamps, the camera's flash and the sparkles, rays and camera flashes of its show.
/// </summary>
public static class CatwalkTemplate
{
    private const string ART = "toys/mall-catwalk/catwalk";
    private const float DECK_HEIGHT = 1.28f;
    private const float START_X = -2.2f;
    /// <summary>
    /// With START_X this makes a walk of 2.5 units, covered in WALK_TIME_TOTAL. Keep the two ends
    /// well over END_REACH apart, as the walk picks its direction by whether the model is that
    /// close to its start.
    /// </summary>
    private const float END_X = 0.3f;
    private const float TOUCH_WIDTH = 4.9f;
    private const float TOUCH_X = -1.3f;
    private const float ARCH_LAMP_SCALE = 0.7f;
    /// <summary>
    /// The flash takes this order, the sparkles one more and the camera flashes two more.
    /// </summary>
    private const int SHOW_ORDER = 40;

    // Over the deck and the arch, whose pieces come first.
    private const int LAMP_ORDER = 10;

    // Lamps along the front of the deck, then round the arch from its left foot to its right one (picture pixels).
    private static readonly Vector2[] FRONT_LAMPS = [new(-250, -54), new(-184, -54), new(-118, -54), new(-52, -54), new(8, -50)];
    private static readonly Vector2[] ARCH_LAMPS =
        [new(-305, -222), new(-305, -304), new(-280, -364), new(-220, -389), new(-160, -364), new(-135, -304), new(-135, -222)];

    [ToyTemplate("Catwalk")]
    public static ToyCatwalk Build(ContentBundle _content)
    {
        // The touch area runs from the steps to the round stage at the far end, which stands left of the middle.
        var frame = new ToyFrame("Catwalk", TOUCH_WIDTH, 2.6f);
        frame.TouchArea.Offset = frame.TouchArea.Offset with { X = TOUCH_X };
        var pieces = new ToyPieces(_content, ART);
        var sprite = (string _id) => _content.Sprite($"{ART}#{_id}");

        var rays = frame.Back.AddParticles("BackLights", new ParticleEmitter
        {
            Sprites = [sprite("ray")],
            Duration = 0.3f,
            Bursts = [new Burst(7)],
            Direction = 90,
            Arc = 0,
            Lifetime = (0.9f, 1.2f),
            Rotation = (-55, 55),
            Spin = (-12, 12),
            Size = (1.6f, 2.3f),
            SortingOrder = -1,
        }, 0.2f, DECK_HEIGHT, 0.05f);
        rays.Owner.SetActive(false);
        pieces.Add(frame.Back, "arch", "archStar", "steps", "deck");

        // The order of this list sets the light show: ToyCatwalk delays the lamps with an even
        // index by half a second. The front lamps take 0 to 4 and the arch goes on from 5, so the
        // alternation runs on unbroken from one group to the other.
        var lights = new List<CatwalkLight>();
        foreach (var (at, index) in FRONT_LAMPS.Select((_at, _index) => (_at, _index))) lights.Add(AddLamp(frame.Back, $"Lamp{index}", at, 1));
        foreach (var (at, index) in ARCH_LAMPS.Select((_at, _index) => (_at, _index))) lights.Add(AddLamp(frame.Back, $"ArchLamp{index}", at, ARCH_LAMP_SCALE));

        var seat = ToyFrame.AddSeat(frame.Back, START_X, DECK_HEIGHT);
        var end = ToyFrame.AddSeat(frame.Back, END_X, DECK_HEIGHT, "EndPoint");
        frame.AddSlot<ZumblooSlot>(seat);
        frame.AddEntrance(1.6f, START_X);

        var flash = frame.Front.AddSprite("Flash", sprite("flash"), END_X - 0.4f, DECK_HEIGHT + 1.1f, SHOW_ORDER);
        flash.Color = flash.Color.WithAlpha(0);
        flash.Owner.SetActive(false);
        // START_X is just a first position: each pose moves the sparkles to the model's X, while
        // the rays stay where they were built.
        var sparkles = frame.Front.AddParticles("Sparkles", new ParticleEmitter
        {
            Sprites = [sprite("sparkle"), sprite("heart")],
            Duration = 0.4f,
            Bursts = [new Burst(12)],
            Shape = EmitterShape.Circle(0.5f),
            Direction = 90,
            Arc = 200,
            Lifetime = (0.7f, 1.2f),
            Speed = (1.2f, 2.6f),
            Size = (0.18f, 0.36f),
            Spin = (-120, 120),
            Gravity = -0.3f,
            Drag = 1.6f,
            SortingOrder = SHOW_ORDER + 1,
        }, START_X, DECK_HEIGHT + 1);
        sparkles.Owner.SetActive(false);
        // The index staggers the first two bursts of each emitter, so the three don't fire in step
        // until the last burst at 0.8. ToList builds them once, here; a lazy query would add new
        // emitters each time it was enumerated.
        var cameraFlashes = new[] { (END_X - 1.3f, 2.1f), (END_X + 1.1f, 2.4f), (END_X, 3.2f) }.Select((_at, _index) => frame.Front.AddParticles($"CameraFlashes{_index}", new ParticleEmitter
        {
            Sprites = [sprite("camflash")],
            Duration = 1.2f,
            Bursts = [new Burst(1, 0.05f * _index), new Burst(1, 0.35f + 0.1f * _index), new Burst(2, 0.8f)],
            Shape = EmitterShape.Box(1, 0.8f),
            Arc = 0,
            Lifetime = (0.25f, 0.4f),
            Size = (0.7f, 1.1f),
            Rotation = (0, 45),
            SortingOrder = SHOW_ORDER + 2,
        }, _at.Item1, _at.Item2)).ToList();

        // Starts silent and without a clip, because PlayMusic fetches the party's clip when a
        // model gets on and fades the volume up from 0.
        var music = frame.Root.AddChild("RunwayMusic", 0.2f, DECK_HEIGHT).Add(new AudioSource
        {
            Group = MusicController.MUSIC_MIXER_VOLUME_TAG,
            Loop = true,
            Volume = 0,
            SpatialBlend = 1,
            MinDistance = 6,
            MaxDistance = 18,
        });
        frame.AddClips(ART, "Life");
        return frame.Finish(new ToyCatwalk
        {
            endPoint = end,
            flash = flash,
            animalParticles = sparkles,
            backLights = rays,
            lights = lights,
            cameraImpactParticles = cameraFlashes,
            musicSource = music,
            timeInToy = 20,
        });

        CatwalkLight AddLamp(SceneObject _parent, string _name, Vector2 _at, float _scale)
        {
            // Picture pixels count downwards and 100 make one unit, so (-220, -389) becomes (-2.2,
            // 3.89), the top of the arch right above START_X.
            var lamp = _parent.AddChild(_name, _at.X / 100, -_at.Y / 100, -0.01f);
            lamp.Transform.LocalScale = new Vector3(_scale);
            var glow = lamp.AddSprite("Glow", sprite("glow"), 0, 0, LAMP_ORDER);
            var bulb = lamp.AddSprite("Light", sprite("lamp"), 0, 0, LAMP_ORDER + 1);
            return lamp.Add(new CatwalkLight { light = bulb, glow = glow });
        }
    }
}
