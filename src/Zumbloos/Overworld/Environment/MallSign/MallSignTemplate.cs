/*
 * Assembles the mall sign as one scene object: a board, an unlit and a lit picture for each shake,
 * one picture of lit bulbs, a touch box and a click controller. Build adds the pieces first, then
 * measures the board for the touch box, and last loads the clip set that the animator and the
 * controller's animations share.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld;

/// <summary>Builds the sign over the mall, with its two milkshakes and its bulbs, unlit and lit.</summary>
public static class MallSignTemplate
{
    public const string NAME = "MallSign";

    private const string ART = "overworld/environment/mall-sign";
    private const string CLIPS = "overworld/clips/mall-sign";
    /// <summary>
    /// Base of the sorting: the board takes 6, the unlit shakes and the lit bulbs 7, and the lit
    /// shakes 8, so a lit shake sorts above its unlit twin.
    /// </summary>
    private const int ORDER = 6;

    private static readonly string[] litShakes = ["OnShakeLeft", "OnShakeRight", "OnShakeBoth"];

    public static MallSignController Build(SceneObject _parent, ContentBundle _content, Vector2 _position)
    {
        var root = _parent.AddChild(NAME).At(_position.X, _position.Y);
        var board = root.AddPiece("board", _content.Sprite($"{ART}#board"), ORDER);
        foreach (var side in new[] { "left", "right" })
        {
            root.AddPiece($"shake-{side}", _content.Sprite($"{ART}#shake-{side}"), ORDER + 1);
            root.AddPiece($"shake-{side}-lit", _content.Sprite($"{ART}#shake-{side}-lit"), ORDER + 2);
        }

        root.AddPiece("lit", _content.Sprite($"{ART}#bulbs-lit"), ORDER + 1);
        // The tap area is the bounds of the board's picture, so it follows that art in size and
        // centre; the shakes add nothing to it.
        var bounds = board.Sprite!.Bounds;
        board.Owner.AddTouchBox(bounds.Size.X, bounds.Size.Y, bounds.Center.X, bounds.Center.Y);

        var clips = ClipSet.Load(CLIPS);
        return root.Add(new MallSignController
        {
            interactableType = OverworldInteractableType.MallSign,
            skeleton = root.Add(new ClipAnimator { clips = clips }),
            lightsOffIdleAnimation = new SpineAni(clips["OffIdle"]),
            lightsOffClickAnimation = new SpineAni(clips["OffShake"]),
            lightsOnIdleAnimation = new SpineAni(clips["OnIdle"]),
            lightsOnClickAnimations = [.. litShakes.Select(_shake => new SpineAni(clips[_shake]))],
            clickSound = SoundLibrary.Clip("MallSignShake"),
        });
    }
}
