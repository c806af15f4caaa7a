/*
 * Assembles in code the scene objects of the merge board: a cloud with its contents, the gift box
 * with its carrier, and the flying sparkle. Build makes the cloud's tree, calls a private builder
 * for the egg, creature, obstacle, coin and power-up, and hands the references to one
 * MergePlatform component on the root. Those five contents are made up front and switched off, so
 * a cloud can change what it holds without building anything. The builders share the draw order
 * constants, so changing one shifts several pictures against each other. The roots come back
 * without a parent, which the caller has to give them.
 */
using Zumbloos.Animation;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Merge;

/// <summary>Builds a cloud of the board with everything it can hold; it waits hidden until it flies in.</summary>
public static class MergePlatformTemplate
{
    /// <summary>
    /// Shrinks the adult skeleton on a cloud and the carrier of the gift box alike, so the two
    /// appear at one size.
    /// </summary>
    public const float CREATURE_SCALE = 0.6f;
    private const float WINNER_CLOUD_X = -1.6f;
    private const float WINNER_CLOUD_Y = 2.24f;
    private const float CARRIER_FEET_BELOW_PIVOT = 1.5f;
    /// <summary>
    /// The orders leave gaps that the builders fill with small offsets: the trail sits at -1, the
    /// winner's cloud at 1, the candy at 4 to 6, the gift box at 7 and the sparkle at 9. Check
    /// those sums before moving a base value.
    /// </summary>
    private const int CLOUD_ORDER = 0;
    private const int STAR_ORDER = 1;
    private const int ITEM_ORDER = 3;
    private const int CREATURE_ORDER = 5;

    /// <summary>
    /// The shadow, the trail and the touch capsule hang on the root, while the cloud and its
    /// contents hang on the pivot. Moving the pivot therefore shifts the picture without shifting
    /// the shadow or the touch area. The start height is just passed on to the component; nothing
    /// is placed by it here.
    /// </summary>
    public static MergePlatform Build(float _initialY = -2.5f)
    {
        var root = new SceneObject(MergePlatform.NAME);
        var shadow = root.AddSprite("Shadow", MergeContent.Sprite("platform#shadow"));
        shadow.SortingLayer = SortingLayer.Floor;
        // Fully transparent at first; the board fades the shadow in once it knows where the cloud
        // will rest.
        shadow.Color = Color.White with { A = 0 };
        var pivot = root.AddChild("Pivot");
        // Particles are released by distance travelled, six for each unit, so a flight of 2.5
        // units leaves about 15 and a resting cloud leaves none. World space keeps them where they
        // were dropped instead of carrying them along with the cloud.
        var trail = root.AddParticles("Trail", new ParticleEmitter
        {
            Sprites = [ParticlePictures.Puff, ParticlePictures.Sparkle],
            Palette = [Color.White, Color.Hex("#fff4fb"), Color.Hex("#ffe3f1")],
            Loop = true,
            WorldSpace = true,
            RateOverDistance = 6,
            Direction = -90,
            Arc = 40,
            Lifetime = (0.5f, 0.9f),
            Speed = (0.2f, 0.6f),
            Size = (0.3f, 0.7f),
            SortingOrder = CLOUD_ORDER - 1,
        }, 0, -0.3f);

        var cloud = pivot.AddSprite("Cloud", MergeContent.Sprite("platform#cloud"));
        cloud.SortingOrder = CLOUD_ORDER;
        var star = pivot.AddSprite("Star", MergeContent.Sprite("platform#star-pink"));
        star.SortingOrder = STAR_ORDER;
        var parts = pivot.AddChild("Parts");
        List<SpriteRenderer> breakingParts = [];
        // The pictures are numbered from 1, so the loop runs from 1 to 4 to match their names. The
        // pieces take the cloud's own draw order because they stand in for it when it breaks.
        for (int i = 1; i <= 4; i++)
        {
            var part = parts.AddSprite($"Piece{i}", MergeContent.Sprite($"platform#break{i}"));
            part.SortingOrder = CLOUD_ORDER;
            breakingParts.Add(part);
        }

        // Hiding the shared parent hides the four pieces together, and showing it brings them back
        // in one call.
        parts.SetActive(false);
        // The winner rides its golden cloud up and beside its own, where the gift does not hide it.
        var winner = pivot.AddSprite("WinnerCloud", MergeContent.Sprite("platform#winner-cloud"), WINNER_CLOUD_X, WINNER_CLOUD_Y);
        winner.SortingOrder = CLOUD_ORDER + 1;
        winner.Owner.SetActive(false);

        // The egg and the creature get a parent of their own below the pivot, which the component
        // receives as animalParent, so they can be moved apart from the cloud. The obstacle, coin
        // and power-up sit directly on the pivot.
        var home = pivot.AddChild("AnimalParent");
        var merge = Particles(pivot, "MergeParticles", [ParticlePictures.Star, ParticlePictures.Sparkle], 0.6f);
        var puffs = Particles(pivot, "CloudParticles", [ParticlePictures.Puff], -0.2f);

        var platform = root.Add(new MergePlatform
        {
            egg = BuildEgg(home),
            animal = BuildAnimal(home),
            obstacle = BuildObstacle(pivot),
            coin = BuildCoin(pivot),
            powerUp = BuildPowerUp(pivot),
            partsParent = parts,
            breakingParts = breakingParts,
            cloudParticles = puffs,
            mergeParticles = merge,
            trailParticles = trail,
            platformCollider = root.AddTouchCapsule(2.6f, 1.1f, 0, -0.15f),
            pivot = pivot.Transform,
            animalParent = home.Transform,
            cloudRenderer = cloud,
            platformStarRenderer = star,
            shadowRenderer = shadow,
            winnerCloud = winner,
            initialYPosition = _initialY,
        });
        // A waiting cloud must not take touches, so the capsule starts disabled and has to be
        // enabled when the cloud comes into play. The trail object is likewise off until it is
        // needed.
        platform.platformCollider.Enabled = false;
        trail.Owner.SetActive(false);
        return platform;
    }

    /// <summary>
    /// From back to front the draw orders are carrier cloud 4, carrier 6, box 7 and hint 8, so the
    /// box covers the creature that brings it.
    /// </summary>
    public static MergeGiftbox BuildGiftbox()
    {
        var root = new SceneObject("GiftBox");
        var box = root.AddChild("Box");
        box.AddSprite("Picture", MergeContent.Sprite("items#gift-box")).SortingOrder = CREATURE_ORDER + 2;
        var hint = root.AddChild("Hint");
        hint.AddSprite("Picture", MergeContent.Sprite("items#gift-hint")).SortingOrder = CREATURE_ORDER + 3;
        var cloud = root.AddSprite("CarrierCloud", MergeContent.Sprite("items#carrier-cloud"), 1.9f, 0.5f);
        cloud.SortingOrder = CREATURE_ORDER - 1;
        var pivot = root.AddChild("Carrier");
        // A skeleton is made of many pictures; the group gives them one common order of 6, so none
        // of them slips behind the cloud or in front of the box.
        pivot.Add(new SortingGroup { SortingOrder = CREATURE_ORDER + 1 });

        // The carrier comes to rest this far above its cloud's middle, so its feet are set that far below the point that moves it.
        var feet = pivot.AddChild("Feet", 0, -CARRIER_FEET_BELOW_PIVOT);
        // The scale sits on the feet, below the offset, so the 1.5 units are measured at the
        // pivot's size and are not shrunk to 0.9.
        feet.Transform.LocalScale = new Vector3(CREATURE_SCALE);
        var carrier = CreatureSkeletons.AddAdult(feet, "Carrier").skeletonAnimation;
        return root.Add(new MergeGiftbox
        {
            capsuleCollider = Disabled(root.AddTouchCapsule(1, 1)),
            hint = hint,
            giftBox = box,
            dotwing = carrier,
            dotwingPivot = pivot.Transform,
            dotwingCloud = cloud,
        });
    }

    /// <summary>
    /// Holds a picture and no behaviour: the board moves it, scales it and switches it off for
    /// reuse. Order 9 keeps it in front of the other pictures built here.
    /// </summary>
    public static SceneObject BuildSparkle()
    {
        var root = new SceneObject("Sparkle");
        root.AddSprite("Picture", MergeContent.Sprite("items#sparkle")).SortingOrder = CREATURE_ORDER + 4;
        return root;
    }

    /// <summary>
    /// Shared recipe for the short bursts: 14 particles at once, at order 7, in front of the
    /// creature. The component goes on the emitter's own object and wraps it in a list of one.
    /// </summary>
    private static MergeObjectParticles Particles(SceneObject _parent, string _name, IReadOnlyList<Sprite> _sprites, float _y)
    {
        var emitter = _parent.AddParticles(_name, new ParticleEmitter
        {
            Sprites = _sprites,
            Palette = [Color.White, Color.Hex("#fff3a6"), Color.Hex("#ffc6e0")],
            Bursts = [new Burst(14)],
            Duration = 0.6f,
            Lifetime = (0.4f, 0.9f),
            Speed = (1.5f, 3.5f),
            Size = (0.15f, 0.4f),
            Spin = (-180, 180),
            SortingOrder = CREATURE_ORDER + 2,
        }, 0, _y);
        return emitter.Owner.Add(new MergeObjectParticles { particlesSystems = [emitter] });
    }

    /// <summary>
    /// Returns the shape it was given, so a capsule can be created and switched off inside an
    /// object initializer.
    /// </summary>
    private static TouchCapsule Disabled(TouchCapsule _shape)
    {
        _shape.Enabled = false;
        return _shape;
    }

    private static MergeEgg BuildEgg(SceneObject _home)
    {
        var egg = _home.AddChild("Egg");
        egg.Transform.LocalScale = new Vector3(0.9f);
        var view = CreatureSkeletons.AddEgg(egg, "Shell");
        view.SortingOrder = ITEM_ORDER;
        var particles = Particles(egg, "Bits", [ParticlePictures.Sparkle, ParticlePictures.Dot], 0.6f);
        egg.SetActive(false);
        return egg.Add(new MergeEgg { capsuleCollider = egg.AddTouchCapsule(1.3f, 1.6f, 0, 0.7f), skeletonAnimation = view, particles = particles });
    }

    /// <summary>
    /// The sorting group makes the orders inside it local: the hint at -1 lies behind the body and
    /// the warning at 2 in front, while the whole creature counts as 5 against the rest of the
    /// cloud.
    /// </summary>
    private static MergeAnimal BuildAnimal(SceneObject _home)
    {
        var creature = _home.AddChild("Creature");
        var sorting = creature.Add(new SortingGroup { SortingOrder = CREATURE_ORDER });
        var hint = creature.AddSprite("Hint", MergeContent.Sprite("items#hint-pink"));
        hint.SortingOrder = -1;
        hint.Owner.SetActive(false);
        var warning = creature.AddChild("CollapseHint");
        warning.AddSprite("Picture", MergeContent.Sprite("items#collapse-hint"), 0, 1.8f).SortingOrder = 2;
        warning.SetActive(false);
        var pose = creature.AddChild("Pose");
        // The scale goes on the pose alone, so the hint, the warning and the touch capsule, which
        // belong to the creature object, keep their full size.
        pose.Transform.LocalScale = new Vector3(CREATURE_SCALE);
        var view = CreatureSkeletons.AddAdult(pose, "Body").skeletonAnimation;
        var jump = Particles(creature, "Jump", [ParticlePictures.Puff, ParticlePictures.Star], 0);
        creature.SetActive(false);
        return creature.Add(new MergeAnimal
        {
            capsuleCollider = creature.AddTouchCapsule(1.3f, 1.7f, 0, 0.8f),
            skeletonAnimation = view,
            hint = hint,
            collapseHint = warning,
            sorting = sorting,
            jumpParticles = jump,
        });
    }

    private static MergeObstacle BuildObstacle(SceneObject _pivot)
    {
        var obstacle = _pivot.AddChild("Obstacle");
        List<SpriteRenderer> parts = [];
        // Three candy pieces at orders 4, 5 and 6, so a later piece covers an earlier one. The
        // list keeps that same order for the component.
        for (int i = 1; i <= 3; i++)
        {
            var part = obstacle.AddSprite($"Candy{i}", MergeContent.Sprite($"candy#pink-{i}"));
            part.SortingOrder = ITEM_ORDER + i;
            parts.Add(part);
        }

        var crumbs = obstacle.AddParticles("Crumbs", new ParticleEmitter
        {
            Sprites = [ParticlePictures.Dot, ParticlePictures.Star],
            Bursts = [new Burst(10)],
            Duration = 0.5f,
            Lifetime = (0.4f, 0.8f),
            Speed = (2, 4),
            Size = (0.12f, 0.3f),
            SortingOrder = ITEM_ORDER + 5,
        }, 0, 1);
        obstacle.SetActive(false);
        return obstacle.Add(new MergeObstacle
        {
            capsuleCollider = obstacle.AddTouchCapsule(2, 2.4f, 0, 1.4f),
            obstacleParts = parts,
            particles = crumbs,
        });
    }

    /// <summary>
    /// The tap burst is a child of the coin, so it goes inactive together with the coin.
    /// </summary>
    private static MergeCoin BuildCoin(SceneObject _pivot)
    {
        var coin = _pivot.AddChild("Coin");
        coin.AddSprite("Picture", MergeContent.Sprite("items#coin")).SortingOrder = ITEM_ORDER;
        var sparkle = Particles(coin, "Shine", [ParticlePictures.Sparkle, ParticlePictures.Star], 0.7f);
        coin.SetActive(false);
        return coin.Add(new MergeCoin { capsuleCollider = coin.AddTouchCapsule(1.2f, 1.2f, 0, 0.7f), tapParticles = sparkle });
    }

    private static MergePowerUp BuildPowerUp(SceneObject _pivot)
    {
        var cloud = _pivot.AddChild("PowerUpCloud");
        var picture = cloud.AddSprite("Cloud", MergeContent.Sprite("items#power-cloud"));
        picture.SortingOrder = ITEM_ORDER;
        var light = cloud.AddSprite("Light", MergeContent.Sprite("items#merge-light"));
        // One order below the power-up cloud, 2 against 3, so the light shows from behind it. It
        // starts hidden on its own, apart from the cloud object.
        light.SortingOrder = ITEM_ORDER - 1;
        light.Owner.SetActive(false);
        // One emitter serves both as the power-up's cloud particles and as its tap particles, so a
        // change to it alters both effects.
        var sparkle = Particles(cloud, "Rain", [ParticlePictures.Star, ParticlePictures.Sparkle], 0.9f);
        cloud.SetActive(false);
        return cloud.Add(new MergePowerUp
        {
            capsuleCollider = cloud.AddTouchCapsule(1.8f, 1.3f, 0, 0.9f),
            powerUpCloud = picture,
            mergeLight = light,
            powerCloudParticles = sparkle,
            tapParticles = sparkle,
        });
    }
}
