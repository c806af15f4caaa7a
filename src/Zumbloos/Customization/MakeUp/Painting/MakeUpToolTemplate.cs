/*
 * Assembles the make-up tool in code: a root with the body, touch box and tool component, and
 * under it a picture, a brush and a camera. The brush carries the trigger sphere, the particle
 * emitters and a component that passes trigger events back to the tool. The stamps come from
 * BuildShapesPool, so a caller makes the pool first and hands it to Build, which gives it to the
 * tool.
 */
using Zumbloos.Minigames.Coloring;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Customization.MakeUp;

/// <summary>Builds the one make-up tool of a scene, hidden until a tool is picked, and the pool of stamps its brush leaves.</summary>
public static class MakeUpToolTemplate
{
    public const string TOOL_NAME = "MakeUpTool";

    public static ColoringShapesPool BuildShapesPool(ContentBundle _content) => ColoringShapesPoolTemplate.Build(
        "MakeUpStamps", _content.Sprite("wardrobe/makeup/stamps#circle"), _content.Sprite("wardrobe/makeup/stamps#bar"), Layers.PAINT_STAMPS);

    public static MakeUpTool Build(
        Camera _mainCamera, ColoringShapesPool _shapesPool, Transform? _eyeTarget = null, Transform? _hidingPosition = null)
    {
        var root = new SceneObject(TOOL_NAME);
        root.Add(new Body { IsKinematic = true, UsesGravity = false });
        var touchable = root.Add(new TouchBox());
        var picture = root.AddSprite("Picture", null).Sorted(SortingLayer.Foreground, 20);
        var brush = root.AddChild("Brush");
        var paintCollider = brush.Add(new SphereCollider { IsTrigger = true, Radius = 0.15f });
        // The mask names the same layer that BuildShapesPool gives the stamps; if the two came
        // apart, this camera would no longer see what the brush leaves.
        var drawCamera = root.AddChild("DrawCamera").Add(new Camera { IsMain = false, LayerMask = Layers.Mask(Layers.PAINT_STAMPS) });

        // It draws only when the brush stamps, never onto the screen.
        drawCamera.Enabled = false;

        var tool = root.Add(new MakeUpTool
        {
            spriteRenderer = picture,
            hidingPosition = _hidingPosition,
            eyeTargetTransform = _eyeTarget,
            mainCamera = _mainCamera,
            drawCamera = drawCamera,
            touchable = touchable,
            paintCollider = paintCollider,
            paintParticles = brush.AddParticles("PaintParticles", Looping(Effects.Sparkle(), 14)),
            starParticles = brush.AddParticles("StarParticles", Looping(Effects.Stars(), 10)),
            dustParticles = brush.AddParticles("DustParticles", Looping(Effects.Dust(), 16)),
            shapesPool = _shapesPool,
        });
        // This comes after the tool because the collider needs a reference to it, while the tool
        // itself needed the brush's sphere and emitters.
        brush.Add(new MakeUpToolCollider { tool = tool });
        root.SetActive(false);
        return tool;
    }

    // The ready-made bursts, made to flow for as long as the brush works.
    private static ParticleEmitter Looping(ParticleEmitter _emitter, float _rate)
    {
        // Without its bursts the emitter gives only the steady rate set below, at 0.6 of its size,
        // so 0.5 becomes 0.3.
        _emitter.Bursts = [];
        (_emitter.Rate, _emitter.Loop, _emitter.Size) = (_rate, true, _emitter.Size * 0.6f);
        _emitter.SortingOrder = 30;
        return _emitter;
    }
}
