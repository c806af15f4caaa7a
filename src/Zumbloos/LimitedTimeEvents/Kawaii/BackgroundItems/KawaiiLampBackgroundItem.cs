using Zumbloos.Hub.Toys;

namespace Zumbloos.LTE.KawaiiEvent.BackgroundItems;

/// <summary>A star lamp of the plush-toy area that a tap switches on and off.</summary>
public sealed class KawaiiLampBackgroundItem : TouchableItem
{
    public required SceneObject lampLightOn;
    public required SceneObject lampLightOff;

    public bool IsLit => lampLightOn.IsActive;

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        bool wasOn = lampLightOn.IsActive;
        lampLightOn.SetActive(!wasOn);
        lampLightOff.SetActive(wasOn);
    }
}
