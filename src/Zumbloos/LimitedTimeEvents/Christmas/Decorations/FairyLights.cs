/*
 * Assembles a string of lights from four sprites and a clip animator, then starts its twinkle clip
 * whenever the component is enabled.
 */
namespace Zumbloos.LTE.ChristmasEvent.Decorations;

/// <summary>A string of fairy lights that twinkles slowly in an event room.</summary>
public sealed class FairyLights : Component
{
    /// <summary>
    /// A fifth of normal speed: a clip of 2 seconds takes 10.
    /// </summary>
    public const float ANIMATION_SPEED_MULTIPLIER = 0.2f;
    public const string FOLDER = "events/christmas/room/lights/lights";

    public required ClipAnimator animator;
    public required string defaultAnimationClip;

    public Playback? Current => animator.Player.Current(0);

    public static FairyLights Build(SceneObject _parent, ContentBundle _content, string _name, float _x, float _y, float _z)
    {
        var root = _parent.AddChild(_name, _x, _y, _z);
        foreach (string piece in new[] { "wire", "glowA", "glowB", "bulbs" }) root.AddPiece(piece, _content.Sprite($"{FOLDER}#{piece}"));
        var animator = root.Add(new ClipAnimator { clips = ClipSet.Load(FOLDER) });
        return root.Add(new FairyLights { animator = animator, defaultAnimationClip = "Twinkle" });
    }

    /// <summary>
    /// The slow pace is set on the playback that Play returns, so it is applied again at each
    /// start.
    /// </summary>
    protected override void OnEnable() => animator.Play(defaultAnimationClip, true).TimeScale = ANIMATION_SPEED_MULTIPLIER;
}
