/*
 * Builds the campsite's ground and, separately, the things that are spawned on it. Build lays out
 * the pictures, the three places and the lights, then lets the caller's _build make the controller
 * from them. BuildZumbloo and BuildFire return loose objects without a parent, fit to be wrapped
 * as the factories that CampsiteControllerBase.Initialize calls and places.
 */
namespace Zumbloos.Overworld.Campsite;

/// <summary>Builds the campsite in the woods' clearing: tent, pot, two log seats and a string of lights; the fire and the creatures come from templates.</summary>
public static class CampsiteTemplate
{
    public const string LIGHTS_NAME = "CampsiteLights";
    private const string ART = "campsite";
    /// <summary>
    /// Distance of each seat from the campsite's middle: the left one is at -1.4, the right one at
    /// 1.4.
    /// </summary>
    private const float SEAT_X = 1.4f;

    /// <summary>Builds the campsite's ground; <paramref name="_build"/> makes its controller from the three places and the lights.</summary>
    public static T Build<T>(SceneObject _parent, ContentBundle _content, Vector2 _position, Func<SceneObject, SceneObject, SceneObject, LightsController, T> _build)
        where T : Component
    {
        var root = _parent.AddPoint("Campsite", _position.X, _position.Y);
        // The last number is the drawing order: the tent at 1 lies behind the log seats at 2, and
        // the pot at 3 comes in front of both.
        root.AddPiece("Tent", _content.Sprite(SceneryArt.Picture(ART, "tent")), 1);
        root.AddPiece("Pot", _content.Sprite(SceneryArt.Picture(ART, "pot")), 3);
        root.AddPiece("LogLeft", _content.Sprite(SceneryArt.Picture(ART, "log-left")), 2);
        root.AddPiece("LogRight", _content.Sprite(SceneryArt.Picture(ART, "log-right")), 2);
        var left = root.AddPoint("LeftSeat", -SEAT_X, 0.02f);
        // The scale is set on the seat because a creature placed here takes over its marker's
        // local scale.
        left.Transform.LocalScale = new Vector3(SceneryArt.CREATURE_SCALE);
        // The right one is mirrored, so that both hold their sticks to the fire.
        var right = root.AddPoint("RightSeat", SEAT_X, 0.02f);
        right.Transform.LocalScale = new Vector3(-SceneryArt.CREATURE_SCALE, SceneryArt.CREATURE_SCALE, 1);
        // The arguments are evaluated first, so the fire place and the lights already exist when
        // _build runs.
        return root.Add(_build(left, right, root.AddPoint("FirePlace"), BuildLights(root)));
    }

    /// <summary>
    /// Sets no scale on the new root; size and mirroring come from the seat once the creature is
    /// placed there.
    /// </summary>
    public static ZumblooController BuildZumbloo(string _name)
    {
        var root = new SceneObject(_name);
        return root.Add(new ZumblooController
        {
            skeleton = SceneryArt.AddCreature(root, "Skeleton", 4),
            eatAnimation = SceneryArt.CreatureClip("CampfireEat"),
            equipFoodAnimation = SceneryArt.CreatureClip("CampfireEquip"),
            roastAnimation = SceneryArt.CreatureClip("CampfireRoast"),
            sitEmptyAnimation = SceneryArt.CreatureClip("CampfireSitEmpty"),
            sitRawAnimation = SceneryArt.CreatureClip("CampfireSitRaw"),
            sitRoastedAnimation = SceneryArt.CreatureClip("CampfireSitRoasted"),
            eat = SceneryArt.Sound("CampfireEat"),
            roast = SceneryArt.Sound("CampfireRoast"),
        });
    }

    /// <summary>
    /// Stacks the fire from the glow at 1 through the logs at 5 and the flames at 6 to the sparks
    /// at 7. The crackle's component is made here but gets its sound controller only later, through
    /// SetAmbienSoundsController.
    /// </summary>
    public static FireController BuildFire(ContentBundle _content)
    {
        var root = new SceneObject("Fire");
        root.AddPiece("Glow", _content.Sprite(SceneryArt.Picture(ART, "fire-glow")), 1);
        root.AddPiece("Logs", _content.Sprite(SceneryArt.Picture(ART, "fire-logs")), 5);
        var flames = root.AddPoint("Flames");
        for (var frame = 1; frame <= 3; frame++) flames.AddPiece($"Flame{frame}", _content.Sprite(SceneryArt.Picture(ART, $"flame-{frame}")), 6);
        root.AddPiece("Sparks", _content.Sprite(SceneryArt.Picture(ART, "fire-sparks")), 7);
        root.Add(new ClipAnimator { clips = ClipSet.Load($"{SceneryArt.RIGS}/campfire"), startClip = "Burn" });
        return root.Add(new FireController
        {
            ambientSound = root.Add(new AmbientSound { ambientSound = SceneryArt.Sound("CampfireCrackle") }),
        });
    }

    private static LightsController BuildLights(SceneObject _root)
    {
        var rig = SceneryArt.Rig("lights");
        var view = _root.AddSkeleton(LIGHTS_NAME, rig);
        view.SortingOrder = 2;
        // The strip that takes taps: x from -2.1 to 2.1 and y from 1.6 to 2.4, so its centre is
        // (0, 2).
        var bounds = new Rect(-2.1f, 1.6f, 4.2f, 0.8f);
        view.Owner.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y);
        return view.Owner.Add(new LightsController
        {
            skeleton = view,
            lights01Animation = SceneryArt.Clip(rig, "Lights01"),
            lights02Animation = SceneryArt.Clip(rig, "Lights02"),
            lights03Animation = SceneryArt.Clip(rig, "Lights03"),
        });
    }
}
