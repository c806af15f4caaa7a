using LimitedTimeEvents.PortalEvent;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.Christmas.TestScene;

/// <summary>
/// The main room holding Christmas parties: the creatures put Christmas hats on and dance for 12 s while snow falls, and the party's
/// tree starts and ends its own snow and sparkles from its clip. The creatures are the saved game's, so it needs one with adults. The
/// workshop opens it by name, for looking at the party and for tests that play it.
/// </summary>
public static class ChristmasPartyTestSceneTemplate
{
    public const string SCENE_NAME = "ChristmasPartyTest";

    private const string TREE = "parties/christmas/tree";

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        SceneHelper.RegisterStandIn(SCENE_NAME, Scenes.MainRoom);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = MainRoomScene.Build();
        scene.Name = SCENE_NAME;
        var party = ChristmasPartyTemplate.Build(scene, content);
        scene.Add(new ChristmasPartyTest { room = scene.Get<RoomBase>()!, party = party, tree = BuildTree(scene, content).Transform });
        return scene;
    }

    /// <summary>The party's fir tree, whose clip starts and ends its snow (effect 0) and its sparkles (effect 1).</summary>
    public static AnimationEventController BuildTree(SceneObject _parent, ContentBundle _content)
    {
        var tree = _parent.AddChild("ChristmasTree");

        // Drawn as one thing at its own depth, so that the dancers in front of it stay in front.
        tree.Add<SortingGroup>();
        tree.AddPiece("shadow", _content.Sprite($"{TREE}#shadow"));
        tree.AddPiece("pot", _content.Sprite($"{TREE}#pot"), 1);
        tree.AddPiece("tree", _content.Sprite($"{TREE}#tree"), 2);
        tree.AddPiece("baubles", _content.Sprite($"{TREE}#baubles"), 3);
        tree.AddPiece("star", _content.Sprite($"{TREE}#star"), 4);

        var snow = Effects.ConfettiRain(3);
        snow.Sprites = ParticlePictures.Painted("snowflake", "white sky");
        var sparkles = Effects.Twinkles(3.4f, 3.6f);
        var effects = tree.Add(new AnimationEventController
        {
            particleSystems = [Quiet(tree.AddParticles("Snow", snow), 5.2f), Quiet(tree.AddParticles("Sparkles", sparkles), 2.2f)],
        });
        var animator = tree.Add(new ClipAnimator { clips = ClipSet.Load(TREE) });
        animator.Play("Shine", true).Signalled += effects.OnAnimationSignal;
        return effects;

        static ParticleEmitter Quiet(ParticleEmitter _emitter, float _y)
        {
            _emitter.PlayOnEnable = false;
            _emitter.Emitting = false;
            _emitter.Owner.At(0, _y);
            return _emitter;
        }
    }
}
