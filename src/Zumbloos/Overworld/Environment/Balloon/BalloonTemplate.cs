/*
 * Assembles the balloon's scene objects in one Build call and hands them to a
 * HotAirBalloonController on the root. Under the root hangs one "balloon" object that carries the
 * picture pieces, the rider and the touch box, so the tap's squish takes them all together. The
 * markers become objects of their own, from which the controller picks a place when it starts.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld;

/// <summary>Builds the hot-air balloon and its rider, and the places over the hills where it may hang.</summary>
public static class BalloonTemplate
{
    public const string NAME = "HotAirBalloon";

    private const string ART = "overworld/environment/balloon";
    private const string CLIPS = "overworld/clips/balloon";
    private const int ORDER = 26;
    private const float CREATURE_SCALE = 0.42f;
    private const float CHANCE_TO_SPAWN = 0.6f;

    /// <summary>Over the hills and fields, clear of the locations.</summary>
    private static readonly Vector2[] markers = [new(-12, 14), new(-4, 18.5f), new(2, 12.5f)];

    /// <summary>
    /// Offset of the swaying part from the root. What is placed inside that part subtracts it
    /// again, so the other positions can be written relative to the root: the rider's feet at 0.2
    /// become 0.2 - 2.7 = -2.5.
    /// </summary>
    private static readonly Vector2 sway = new(0, 2.7f);
    private static readonly Vector2 size = new(2.6f, 3.8f);
    private static readonly Vector2 riderFeet = new(0, 0.2f);

    public static HotAirBalloonController Build(SceneObject _parent, ContentBundle _content)
    {
        var root = _parent.AddChild(NAME);
        // A sibling of the root, not a child: the controller moves the root onto a marker, and
        // markers below it would move along.
        var places = _parent.AddChild($"{NAME}Positions");
        var balloon = root.AddChild("balloon").At(sway.X, sway.Y);
        Piece(balloon, _content, "envelope", ORDER);
        Piece(balloon, _content, "ropes", ORDER);
        Piece(balloon, _content, "basket-back", ORDER);
        var rider = balloon.AddChild("Rider").At(riderFeet.X - sway.X, riderFeet.Y - sway.Y);
        rider.Transform.LocalScale = new Vector3(CREATURE_SCALE, CREATURE_SCALE, 1);
        var skeleton = rider.AddSkeleton("Skeleton", CreatureRigs.Adult);
        skeleton.SortingOrder = ORDER + 1;
        // Basket back 26, rider 27, basket front 28: the creature is drawn between the two halves
        // and so stands inside.
        Piece(balloon, _content, "basket-front", ORDER + 2);
        Piece(balloon, _content, "burner-flame", ORDER + 2).Owner.SetActive(false);
        // The centre is 3.8 / 2 - 2.7 = -0.8, so the box reaches from 0 to 3.8 above the root.
        balloon.AddTouchBox(size.X, size.Y, 0, size.Y / 2 - sway.Y);

        var idle = new SpineAni(CreatureRigs.Adult.FindClip("Idle"));
        if (idle.RefAni is { } standing) skeleton.Player.Play(0, standing, true);
        root.Add(new ClipAnimator { clips = ClipSet.Load(CLIPS), startClip = "Drift" });
        return root.Add(new HotAirBalloonController
        {
            interactableType = OverworldInteractableType.HotAirBalloon,
            chanceToSpawn = CHANCE_TO_SPAWN,
            balloonSkeleton = balloon,
            idlePositions = [.. markers.Select((_at, _index) => places.AddChild($"Position{_index + 1}").At(_at.X, _at.Y))],
            zumblooSkeleton = skeleton,
            idleAnimations = [idle, new(CreatureRigs.Adult.FindClip("LookAround"))],
            clickAnimations = [new(CreatureRigs.Adult.FindClip("Wave")), new(CreatureRigs.Adult.FindClip("Cheer"))],
            clickSounds = [.. SoundLibrary.Clips("BalloonTap")],
        });
    }

    /// <summary>A piece where it was drawn, inside the swaying part that turns about the envelope's middle.</summary>
    private static SpriteRenderer Piece(SceneObject _balloon, ContentBundle _content, string _id, int _order)
    {
        var sprite = _content.Sprite($"{ART}#{_id}");
        return _balloon.AddSprite(_id, sprite, sprite.Pivot.X - sway.X, sprite.Pivot.Y - sway.Y, _order);
    }
}
