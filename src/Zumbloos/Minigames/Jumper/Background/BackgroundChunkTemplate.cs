using Zumbloos.Utilities.Particles;

namespace MiniGames.Jumper;

/// <summary>A group of background layers and where in the climb it shows, as a row of a preset's table.</summary>
/// <remarks>Places and distances count world shifts.</remarks>
public sealed class BackgroundChunkTemplate
{
    public required IReadOnlyList<Layer> Layers { get; init; }
    public int ChunkIndex { get; init; }

    /// <summary>How far before and after its place it shows.</summary>
    public int VisibilityDistance { get; init; } = 2;

    /// <summary>Once passed, it leaps ahead instead of vanishing.</summary>
    public bool HandOverHand { get; init; }

    /// <summary>Shows it between two fixed distances instead of around its place.</summary>
    public bool UseMinMaxDistances { get; init; }

    public int MinDistanceToEnable { get; init; }
    public int MaxDistanceUntilDisable { get; init; }

    /// <summary>The leap of a chunk with fixed distances.</summary>
    public int OffsetHeight { get; init; } = 4;

    public bool HasStarParticles { get; init; }

    public BackgroundChunk Build()
    {
        var root = new SceneObject("Chunk");
        List<BackgroundChunk.BackgroundLayer> layers = [.. Layers.Select(_layer => _layer.Build(root))];
        if (HasStarParticles)
        {
            var stars = layers[0].LayerObject.AddParticles("Stars", Effects.Twinkles(32, 16));
            stars.Rate = 14;
            stars.PlayOnEnable = true;
            stars.SortingLayer = SortingLayer.Background;
        }

        return root.Add(new BackgroundChunk { layout = this, layers = layers });
    }

    /// <summary>Pictures that move as one.</summary>
    /// <param name="Distance">How far they move on the screen for each unit climbed: negative, and the nearer to 0 the farther off.</param>
    public sealed record Layer(IReadOnlyList<Picture> Pictures, float Distance, float DistanceFromCam, float OffsetY)
    {
        public BackgroundChunk.BackgroundLayer Build(SceneObject _chunk)
        {
            var layer = _chunk.AddChild("Layer");
            layer.SetActive(false);
            return new(layer, Distance, DistanceFromCam, OffsetY, [.. Pictures.Select(_picture => _picture.Build(layer))]);
        }
    }

    /// <summary>One picture of a layer; a negative scale mirrors it.</summary>
    public sealed record Picture(Sprite Sprite, Vector2 At, Vector3 Speed)
    {
        public float Scale { get; init; } = 1;

        /// <summary>How far it floats up and down.</summary>
        public float Bob { get; init; }

        public SpriteRenderer Build(SceneObject _layer)
        {
            var holder = _layer.AddPoint("Scenery", At.X, At.Y);
            if (Bob > 0) Tween.MoveLocalY(holder, At.Y + Bob, Rng.Range(1.4f, 2.4f)).Ease(Ease.InOutSine).PingPong();

            var renderer = holder.AddSprite("Picture", Sprite).Sorted(SortingLayer.Background, 0);
            renderer.FlipX = Scale < 0;
            renderer.Transform.LocalScale = new Vector3(MathF.Abs(Scale));
            if (Speed != default) renderer.Owner.Add(new JumperRocket { speed = Speed });
            return renderer;
        }
    }
}
