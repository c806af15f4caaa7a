/*
 * Builds a full-screen overlay that starts hidden and shows one found collectable over a darkened
 * background. A caller hands over the type and picture with SetData, then activates the object,
 * and OnEnable starts the entrance and listens for the tap. Collect reports the type through
 * OnClick, plays the exit and deactivates the object, which leaves it ready for the next find.
 */
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.UI.Collectables;

/// <summary>Presents a collectable that was found in a minigame, large and shining, until it is tapped.</summary>
public sealed class CollectableButton : Component
{
    private const float SCALE_ANIM_DURATION = 0.4f;
    private const float FADE_ANIM_DURATION = 0.5f;

    public required UiButton collectableButton;
    public required UiImage picture;
    public required UiImage glow;
    public required UiImage sunEffect;
    public required UiImage fade;

    private CollectableTypes type;

    public event Action<CollectableTypes>? OnClick;

    public static CollectableButton Build(UiRect _parent)
    {
        var content = AssetBundles.room_shared.Content();
        var root = _parent.AddRect("FoundCollectable").Stretched().Hidden();
        var fade = root.AddImage("Fade").Stretched().Tinted(UiColors.Ink);
        var sun = root.AddImage("Sun", content.Sprite("collectables/items#glow")).Sized(1100, 1100);
        var glow = root.AddImage("Glow", content.Sprite("collectables/items#glow")).Sized(760, 760);
        var picture = root.AddImage("CollectableButton").Sized(420, 420);
        fade.TakesPointer = true;
        picture.PreserveAspect = true;
        return root.Owner.Add(new CollectableButton
        {
            collectableButton = picture.Owner.Add<UiButton>(),
            picture = picture,
            glow = glow,
            sunEffect = sun,
            fade = fade,
        });
    }

    /// <summary>
    /// Must run before the tap, because Collect reports whatever type is stored at that moment.
    /// </summary>
    public void SetData(CollectableTypes _type, Sprite _sprite)
    {
        type = _type;
        picture.Sprite = _sprite;
    }

    public void SetActive(bool _isEnabled) => Owner.SetActive(_isEnabled);

    protected override void OnEnable()
    {
        fade.Alpha = 0;
        Tween.Alpha(fade, 0.7f, FADE_ANIM_DURATION);
        Tween.Scale(picture.Scaled(0), 1, SCALE_ANIM_DURATION).Ease(Ease.OutQuad);
        // The delay equals the grow-in time, so the endless pulse between 1 and 1.2 starts only
        // once the picture has reached full size.
        Tween.Scale(picture, 1.2f, 1).Ease(Ease.InOutSine).Delay(SCALE_ANIM_DURATION).PingPong();
        Shine(glow, -360, 30);
        Shine(sunEffect, 360, 40);
        collectableButton.Clicked += Collect;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch);
    }

    protected override void OnDisable() => collectableButton.Clicked -= Collect;

    /// <summary>
    /// The sign of the degrees sets the direction, so the two lights turn against each other: -360
    /// in 30 seconds is 12 degrees a second one way, 360 in 40 seconds is 9 the other way.
    /// </summary>
    private static void Shine(UiImage _light, float _degrees, float _seconds)
    {
        Tween.Scale(_light.Scaled(0), 1, SCALE_ANIM_DURATION);
        Tween.RotateBy(_light, _degrees, _seconds).Repeat();
    }

    private void Collect()
    {
        // Unsubscribing first keeps a second tap during the exit from reporting the same
        // collectable twice. OnDisable removes the handler again, which does nothing when it is
        // already gone.
        collectableButton.Clicked -= Collect;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
        OnClick?.Invoke(type);
        // The pulse and the turning repeat without end, so they have to stop before the exit
        // tweens take over the same images.
        foreach (var image in (UiImage[])[picture, glow, sunEffect, fade]) Tween.Cancel(image);
        if (Camera.Main is { } camera)
            Effects.Burst(Effects.Stars(), camera.ScreenToWorld(picture.Transform.Position).WithZ(-6) - Vector3.UnitY / 2);
        Tween.Scale(picture, 0, SCALE_ANIM_DURATION).Ease(Ease.OutQuad);
        Tween.Scale(glow, 0, SCALE_ANIM_DURATION / 2);
        Tween.Scale(sunEffect, 0, SCALE_ANIM_DURATION / 2);
        // The fade takes 0.5 seconds, longer than the 0.4 of the picture and the 0.2 of the
        // lights, so the object is switched off after everything has shrunk.
        Tween.Alpha(fade, 0, FADE_ANIM_DURATION).OnComplete(() => SetActive(false));
    }
}
