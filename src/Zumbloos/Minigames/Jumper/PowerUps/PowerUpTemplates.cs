/*
 * Puts power-ups together from pictures, clips and particles, making a new object tree on each
 * call. Both rockets come from the private BuildRocket and differ in name, hull paint and scale,
 * while the trampoline has a builder of its own. Each builder returns the component rather than
 * the root object, with its animator and jump target already filled in.
 */
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Jumper;

/// <summary>Builds the trampoline, the rockets and the stars that rush past on the way to space.</summary>
public static class PowerUpTemplates
{
    public static JumperPowerUpTrampoline BuildTrampoline()
    {
        var root = new SceneObject("Trampoline");
        root.AddPiece("springs", JumperContent.Sprite("trampoline#springs"), 1);
        root.AddPiece("mat", JumperContent.Sprite("trampoline#mat"), 2);
        root.AddPiece("arrow", JumperContent.Sprite("trampoline#arrow"), 2);
        return root.Add(new JumperPowerUpTrampoline
        {
            powerUpAnimator = root.Add(new ClipAnimator { clips = JumperContent.Clips("trampoline") }),
            animalJumpTarget = root.AddPoint("JumpTarget", 0, 0.55f).Transform,
        });
    }

    public static JumperPowerupRocket BuildRocket() => BuildRocket("Rocket", Variables.None, 1);

    public static JumperPowerupRocket BuildSpaceRocket() =>
        BuildRocket("SpaceRocket", new Variables(("trim", "#8f63e0"), ("band", "mint")), 1.3f);

    /// <summary>
    /// With an arc of 0 the streaks all run straight down, starting from a strip 34 wide. Rate and
    /// speed are not set here, so the emitter's defaults hold unless its user changes them.
    /// </summary>
    public static ParticleEmitter BuildStarTrail() => new()
    {
        Sprites = [JumperContent.Sprite("space#streak")],
        Palette = [Color.White, UiColors.Yellow, UiColors.Pink, UiColors.Blue],
        Shape = EmitterShape.Box(34, 1),
        Loop = true,
        Direction = -90,
        Arc = 0,
        Size = (0.8f, 2.4f),
        SortingLayer = SortingLayer.Floor,
    };

    private static JumperPowerupRocket BuildRocket(string _name, Variables _paint, float _scale)
    {
        var root = new SceneObject(_name);
        root.Add(new SortingGroup { SortingOrder = 2 });
        // The scale is on the root, so the children's offsets grow with it: the jump target at 1.1
        // ends up 1.43 above the space rocket's origin.
        root.Transform.LocalScale = new Vector3(_scale);
        var ship = root.AddChild("ship");
        ship.AddPiece("flame", JumperContent.Sprite("rocket#flame"), -1);
        ship.AddSprite("Cabin", JumperContent.Sprite("rocket#cabin"));
        ship.AddSprite("Hull", JumperContent.Sprite("rocket#hull", _paint), _order: 2);
        // The passenger has no sprite until SetPassenger gives it one. Its order of 1 puts the
        // face behind the hull, which has 2.
        return root.Add(new JumperPowerupRocket
        {
            powerUpAnimator = root.Add(new ClipAnimator { clips = JumperContent.Clips("rocket") }),
            animalJumpTarget = root.AddPoint("JumpTarget", 0, 1.1f).Transform,
            passenger = ship.AddPoint("Passenger", 0, 1.6f).Add(new SpriteRenderer { SortingOrder = 1 }),
            exhaust = root.AddPoint("Nozzle", 0, -0.4f).AddParticles("Exhaust", new ParticleEmitter
            {
                Sprites = ParticlePictures.Painted("puff star puff", "cream sun pink"),
                Loop = true,
                Rate = 30,
                Direction = -90,
                Arc = 26,
                Lifetime = (0.4f, 0.7f),
                Speed = (6, 9),
                Size = (0.35f, 0.8f),
                Spin = (-160, 160),
                SortingOrder = -2,
            }),
        });
    }
}
