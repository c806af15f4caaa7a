using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters;

/// <summary>A grown creature's figure: a pivot, the figure on it wearing the grown rig, and the touch box around it.</summary>
public sealed record AdultFigure(SceneObject Pivot, SceneObject Figure, AnimalAnimationsList Animations, TouchBox TouchArea)
{
    public SkeletonView Skeleton => Animations.skeletonAnimation;
}

/// <summary>What every walker's template builds alike, in the order the walkers are built in.</summary>
public static class WalkerTemplate
{
    /// <summary>The figure of a grown creature of no kind yet, on the given root.</summary>
    public static AdultFigure AddAdultFigure(SceneObject _root)
    {
        var pivot = _root.AddPoint("Pivot");
        var figure = pivot.AddPoint("Figure");
        var animations = CreatureSkeletons.AddAdult(figure);
        return new AdultFigure(pivot, figure, animations, _root.AddTouchBox(1.7f, 2.5f, 0, 1.15f));
    }

    /// <summary>
    /// The mask that the player drew for the creature's kind: it sits on the face and follows the head, sparkling as it comes;
    /// a creature that is handed its mask also bursts into stars as it receives it.
    /// </summary>
    public static AnimalMaskComponent AddMask(SceneObject _root, SkeletonView _skeleton, bool _starsOnReceiving)
    {
        var face = _skeleton.AddBoneFollower("Face", "mask");
        var mask = face.AddChild(new SceneObject("Mask") { IsActive = false });
        SceneObject? received = null;
        if (_starsOnReceiving)
        {
            received = face.AddChild(new SceneObject("MaskReceived") { IsActive = false });
            received.AddParticles("Stars", Effects.Stars()).PlayOnEnable = true;
        }

        return _root.Add(new AnimalMaskComponent
        {
            mask = mask,
            maskRenderer = mask.AddSprite("Picture", null, 0, 0, 1),
            maskParticles = face.AddChild(Effects.Group("MaskSparkle", Effects.Sparkle())),
            receiveMaskFX = received,
        });
    }

    /// <summary>
    /// The walker's last parts: its thought bubble over the pivot, its figure swaying from where it is held, and its touch box
    /// answering for it.
    /// </summary>
    public static T Finish<T>(T _walker, SceneObject _pivot, SkeletonView _skeleton, TouchShape _touchArea, Vector2 _bubble, float _gripHeight)
        where T : CharacterBase
    {
        _walker.mindBubble = MindBubbleTemplate.Build(_pivot, _bubble.X, _bubble.Y, _walker);
        _skeleton.Owner.Add(new FigureSway(_walker, _gripHeight));
        _touchArea.Touches(_walker);
        return _walker;
    }
}
