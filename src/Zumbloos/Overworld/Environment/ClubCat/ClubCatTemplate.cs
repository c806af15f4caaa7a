/*
 * Builds the box and the cat as layered pieces under one root, then adds an animator that starts
 * on the hidden clip and the controller that plays the rest. Both draw on the same loaded clip
 * set. The cat has a parent object of its own, separate from the box.
 */
namespace Zumbloos.Overworld;

/// <summary>Builds the club's cat in its box by the mall.</summary>
public static class ClubCatTemplate
{
    public const string NAME = "ClubCat";

    private const string ART = "overworld/environment/club-cat";
    private const string CLIPS = "overworld/clips/club-cat";
    private const int ORDER = 6;

    private static readonly string[] idles = ["LookAround", "Purr", "Stretch"];

    public static OrvaClubCatAnimationController Build(
        SceneObject _parent, ContentBundle _content, Vector2 _position, AmbientSoundsController _sounds)
    {
        var root = _parent.AddChild(NAME).At(_position.X, _position.Y);
        root.AddPiece("box-back", _content.Sprite($"{ART}#box-back"), ORDER);
        var cat = root.AddChild("cat");
        // The cat takes order 7, between the box's back at 6 and its front at 8, so the front
        // covers whatever part of it is still inside.
        foreach (var part in new[] { "tail", "body", "head" }) cat.AddPiece(part, _content.Sprite($"{ART}#{part}"), ORDER + 1);
        root.AddPiece("box-front", _content.Sprite($"{ART}#box-front"), ORDER + 2);

        var clips = ClipSet.Load(CLIPS);
        return root.Add(new OrvaClubCatAnimationController
        {
            skeleton = root.Add(new ClipAnimator { clips = clips, startClip = "Hidden" }),
            hiddenAnimation = clips["Hidden"],
            appearAnimation = clips["Appear"],
            hideAnimation = clips["Hide"],
            idleAnimations = [.. idles.Select(_idle => clips[_idle])],
            appearSound = SoundLibrary.Clip("ClubCatPeek"),
            ambientSoundsController = _sounds,
        });
    }
}
