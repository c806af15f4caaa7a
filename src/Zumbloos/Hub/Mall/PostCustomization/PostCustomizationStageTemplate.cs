using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the two style corners' shows: three spotlights that gather on the star, the room's darkening, sparkles round the star,
/// confetti over the stage, the audience's places in a half ring before it, and where the star starts and ends.
/// </summary>
public static class PostCustomizationStageTemplate
{
    public const string STAGE_ART = "mall/stage/stage";

    private const float FRONT_Z = -0.2f;
    private const float SPOTLIGHT_Z = 0.35f;
    private const float CONFETTI_HEIGHT = 7.4f;
    private const float CONFETTI_WIDTH = 13;
    private const float CONFETTI_RATE = 34;
    private const float DUSK_Y = 3.4f;

    /// <summary>The cabin's doorway, left of the dress-up stage's middle, where a dressed creature steps out.</summary>
    private static readonly Vector2 CABIN_DOOR = new(-4.3f, 2.4f);

    /// <summary>Left, middle and right beams, just behind the star; the middle one is a little nearer, over the others.</summary>
    private static readonly (string Look, float X, float Z)[] beams = [("spot-left", -0.3f, 0.45f), ("spot-right", 0.3f, 0.45f), ("spot-middle", 0, SPOTLIGHT_Z)];

    /// <summary>The audience's places beside and before the front of the stage, nearest first.</summary>
    private static readonly Vector2[] audiencePlaces = [new(-3.3f, -0.9f), new(3.3f, -0.9f), new(-5.4f, 0.5f), new(5.4f, 0.5f), new(-4.6f, -2.4f), new(4.6f, -2.4f)];

    public static DressUpPostCustomizationSequence BuildDressUp(SceneObject _parent, ContentBundle _pictures) =>
        Build<DressUpPostCustomizationSequence>(_parent, _pictures, "DressUpParty", MallScenery.DRESS_UP_STAGE_X, CABIN_DOOR, new Vector2(-1.2f, FRONT_Z));

    public static MakeUpPostCustomizationSequence BuildMakeUp(SceneObject _parent, ContentBundle _pictures) =>
        Build<MakeUpPostCustomizationSequence>(_parent, _pictures, "MakeUpParty", MallScenery.MAKE_UP_STAGE_X, new Vector2(-2.2f, 2.4f), new Vector2(0.6f, FRONT_Z));

    private static T Build<T>(SceneObject _parent, ContentBundle _pictures, string _name, float _stageX, Vector2 _start, Vector2 _front)
        where T : PostCustomizationSequenceBase, new()
    {
        var stage = _parent.AddChild(_name, _stageX, 0, 0);
        var lights = stage.AddChild("Spotlights");
        var spotlights = beams.Select(_beam =>
        {
            var beam = lights.AddSprite(_beam.Look, _pictures.Sprite($"{STAGE_ART}#{_beam.Look}"), _beam.X, 0);
            beam.Transform.LocalPosition = new Vector3(_beam.X, 0, _beam.Z);
            beam.Color = Color.White.WithAlpha(0);
            beam.Owner.SetActive(false);
            return beam;
        }).ToList();

        var dusk = stage.AddSprite("Darkening", _pictures.Sprite($"{STAGE_ART}#dusk"), 0, DUSK_Y).Sorted(SortingLayer.Floor, 100);
        dusk.Color = Color.White.WithAlpha(0);
        dusk.Owner.SetActive(false);

        var sparkles = Effects.Twinkles(2.2f, 2.6f);
        sparkles.Sprites = [_pictures.Sprite($"{STAGE_ART}#glint"), _pictures.Sprite($"{STAGE_ART}#twinkle")];
        sparkles.PlayOnEnable = false;
        var aura = stage.AddParticles("Sparkles", sparkles, 0, 1.3f, FRONT_Z - 0.3f);

        var confetti = Effects.ConfettiRain(CONFETTI_WIDTH);
        confetti.Sprites = [.. new[] { "ribbon", "ribbon-blue", "ribbon-gold", "ribbon-mint", "twinkle" }.Select(_look => _pictures.Sprite($"{STAGE_ART}#{_look}"))];
        confetti.Rate = CONFETTI_RATE;
        confetti.PlayOnEnable = false;
        stage.AddParticles("Confetti", confetti, 0, CONFETTI_HEIGHT, 1);
        aura.Owner.SetActive(false);
        confetti.Owner.SetActive(false);

        return stage.Add(new T
        {
            spotlights = spotlights,
            spotlightsParent = lights.Transform,
            backgroundFade = dusk,
            animalParticles = sparkles,
            backgroundParticles = confetti,
            sequenceAnimalPoints = [.. audiencePlaces.Select((_place, _index) => Point(stage, $"Audience{_index}", _front.X + _place.X, _front.Y + _place.Y))],
            initialAnimalPoint = Point(stage, "Start", _start.X, _start.Y),
            moveToAnimalPoint = Point(stage, "Front", _front.X, _front.Y),
        });
    }

    private static Transform Point(SceneObject _stage, string _name, float _x, float _z)
    {
        var floor = MathHelper.OnFloor(_x, _z);
        return _stage.AddPoint(_name, floor.X, floor.Y, floor.Z).Transform;
    }
}
