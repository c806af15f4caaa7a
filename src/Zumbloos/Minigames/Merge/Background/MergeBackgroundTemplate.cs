using Zumbloos;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Merge;

/// <summary>The names of the sky material's values.</summary>
public static class MergeSkyShader
{
    public const string PATH = "minigames/merge/sky";
    public const string SKY_TOP = "_SkyTop";
    public const string SKY_BOTTOM = "_SkyBottom";
    public const string ROOM_TOP = "_RoomTop";
    public const string ROOM_BOTTOM = "_RoomBottom";
    public const string VIEW_SIZE = "_ViewSize";
    public const string TILE_SIZE = "_TileSize";
    public const string WALL_TEXTURE = "_WallTex";

    /// <summary>Set on a renderer, it draws only the room's wall, and leaves the sky above the roof line clear.</summary>
    public const string WALL_ONLY = "_WallOnly";

    // Where the shader puts the roof line: its height at the view's middle, ROOF_SPAN for each unit that the roof height falls short
    // of a half, rising ROOF_SLOPE across a unit, with an edge ROOF_EDGE soft; from NO_ROOM on there is no wall.
    private const float ROOF_SPAN = 28;
    private const float ROOF_SLOPE = 0.4f;
    private const float ROOF_EDGE = 0.02f;
    private const float NO_ROOM = 0.999f;

    /// <summary>Whether the shader draws any of the wall in a view of this size in world units, for the roof height given.</summary>
    public static bool ShowsWall(float _roofHeight, Vector2 _view) =>
        _roofHeight <= NO_ROOM && (0.5f - _roofHeight) * ROOF_SPAN + ROOF_SLOPE * _view.X / 2 + _view.Y / 2 > -ROOF_EDGE;
}

/// <summary>Builds the merge game's backdrop: the sky, the roof and room, the scenery of the climb and the power-up rainbows.</summary>
public static class MergeBackgroundTemplate
{
    public const string WALLPAPER = "minigames/merge/sky#wallpaper";
    private const string RAINBOW_HEAD = "minigames/merge/items#rainbow-head";
    private const string RAINBOW_LIGHT = "minigames/merge/items#rainbow-light";
    private const int RAINBOW_EFFECTS = 2;
    private const float RAINBOW_BAND_WIDTH = 0.24f;
    private const float RAINBOW_LIFETIME = 2.6f;
    private const float NEAREST_DEPTH = 20;

    /// <summary>Scenery farther than this belongs to the sky, and the room's wall hides it; the room's own pieces stand nearer.</summary>
    private const float WALL_DEPTH = 13;

    private static readonly Color[] rainbowColors =
        [Color.Hex("#ff8fb8"), Color.Hex("#ffb36b"), Color.Hex("#ffe27a"), Color.Hex("#8fe3a8"), Color.Hex("#7cc4ff"), Color.Hex("#b79cf5")];

    private static ContentBundle Content => AssetBundles.all_atlases.Content();

    public static MergeBackgroundController Build(SceneObject _parent, MergeSkyData _data)
    {
        var root = _parent.AddChild("Background");
        var material = Content.Material(MergeSkyShader.PATH).Copy("MergeSky");
        material.Properties.Set(MergeBackgroundController.ROOF_ANGLE_HEIGHT_OFFSET, _data.RoofLine);
        material.Properties.Set(MergeBackgroundController.ROOM_WALL_TEXTURE_OPACITY, _data.WallOpacity);
        material.Properties.Set(MergeSkyShader.TILE_SIZE, _data.TileSize);
        material.Properties.Set(MergeSkyShader.WALL_TEXTURE, Content.Sprite(WALLPAPER));

        // A plain square stretched over the view, so that only the paper's one tile is made into pixels, at its own size.
        var sky = root.AddChild("Sky", 0, 0, NEAREST_DEPTH)
            .Add(new SpriteRenderer { Sprite = Sprite.White, Material = material })
            .Sorted(SortingLayer.Background, -100);

        // The same backdrop once more, only its wall, in front of the sky's clouds and birds: they pass behind the room, never over it.
        var wall = sky.Owner.AddChild("Wall")
            .Add(new SpriteRenderer { Sprite = Sprite.White, Material = material })
            .Sorted(SortingLayer.Background, OrderOf(WALL_DEPTH));
        wall.Properties.Set(MergeSkyShader.WALL_ONLY, 1f);

        var scenery = root.AddChild("Scenery");
        return root.Add(new MergeBackgroundController
        {
            skyRenderer = sky,
            wallRenderer = wall,
            roof = BuildObject(scenery, _data.Roof),
            backgroundObjects = [.. _data.Objects.Select(_item => BuildObject(scenery, _item))],
            powerUpEffects = [.. Enumerable.Range(0, RAINBOW_EFFECTS).Select(_ => BuildRainbow(root))],
            backgroundGradientColors =
            [
                new(MergeBackgroundController.Background.Room, new(MergeSkyShader.ROOM_TOP), new(MergeSkyShader.ROOM_BOTTOM)),
                new(MergeBackgroundController.Background.Sky, new(MergeSkyShader.SKY_TOP), new(MergeSkyShader.SKY_BOTTOM)),
            ],
        });
    }

    /// <summary>The nearer a piece stands, the later it is drawn.</summary>
    private static int OrderOf(float _depth) => (int)((NEAREST_DEPTH - _depth) * 10);

    private static MergeBackgroundObject BuildObject(SceneObject _parent, MergeSkyData.BackgroundObjectData _data)
    {
        var holder = _parent.AddChild(_data.Name);
        holder.SetActive(false);
        float depth = _data.HeightsAndPositions.Count > 0 ? _data.HeightsAndPositions[0].SpawnPosition.Z : NEAREST_DEPTH;
        var picture = holder.AddSprite("Picture", _data.Picture).Sorted(SortingLayer.Background, OrderOf(depth));

        List<ParticleEmitter> particles = [];
        if (_data.Twinkles)
        {
            var size = _data.Picture.Size;
            var centre = _data.Picture.Bounds.Center;
            particles.Add(holder.AddParticles("Twinkles", Effects.Twinkles(size.X, size.Y), centre.X, centre.Y)
                .Sorted(SortingLayer.Background, OrderOf(depth) + 1));
        }

        if (_data.Animation is { } drift)
        {
            var target = holder.AddPoint("MoveTo", drift.MoveTo.X, drift.MoveTo.Y);
            return holder.Add(new MergeBackgroundObjectAnimated
            {
                heightsAndPositions = _data.HeightsAndPositions,
                particleSystems = particles,
                scrollSpeed = _data.ScrollSpeed,
                yPositionToHide = _data.YPositionToHide,
                isRespawned = _data.IsRespawned,
                movedObject = picture,
                moveToPosition = target.Transform,
                speed = drift.Speed,
                isRepeating = drift.IsRepeating,
            });
        }

        return holder.Add(new MergeBackgroundObject
        {
            heightsAndPositions = _data.HeightsAndPositions,
            particleSystems = particles,
            scrollSpeed = _data.ScrollSpeed,
            yPositionToHide = _data.YPositionToHide,
            isRespawned = _data.IsRespawned,
        });
    }

    /// <summary>Six ribbons side by side behind a bright head, a light over the sky, and sparkles that stay where the head passed.</summary>
    private static MergePowerUpBackgroundEffect BuildRainbow(SceneObject _parent)
    {
        var effect = _parent.AddChild("Rainbow");
        var light = effect.AddSprite("Light", Content.Sprite(RAINBOW_LIGHT)).Sorted(SortingLayer.Background, 150);
        light.Color = Color.White.WithAlpha(0);
        light.Transform.LocalScale = new Vector3(2.4f);

        var trail = effect.AddChild("Trail", 0, 0, 13.5f);
        for (int i = 0; i < rainbowColors.Length; i++)
        {
            float offset = (i - (rainbowColors.Length - 1) / 2f) * RAINBOW_BAND_WIDTH;
            trail.AddChild("Band", 0, -offset).Add(new TrailRenderer
            {
                Lifetime = RAINBOW_LIFETIME,
                MinDistance = 0.15f,
                StartWidth = RAINBOW_BAND_WIDTH * 1.15f,
                EndWidth = RAINBOW_BAND_WIDTH * 1.15f,
                StartColor = rainbowColors[i],
                EndColor = rainbowColors[i].WithAlpha(0),
            }).Sorted(SortingLayer.Background, 160 + i);
        }

        trail.AddSprite("Head", Content.Sprite(RAINBOW_HEAD)).Sorted(SortingLayer.Background, 170);
        var sparkles = Effects.Twinkles(0.8f, 1.4f);
        sparkles.WorldSpace = true;
        sparkles.Rate = 40;
        var emitter = trail.AddParticles("Sparkles", sparkles).Sorted(SortingLayer.Background, 171);

        var rainbow = effect.Add(new MergePowerUpBackgroundEffect { rainbowTrail = trail, lightRenderer = light, rainbowParticles = emitter });
        effect.SetActive(false);
        return rainbow;
    }
}
