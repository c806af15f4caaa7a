using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.SmoothieMaker;

/// <summary>The blender's button: a press starts the blending, or lets the toy pick fruits itself when the jug is empty.</summary>
public sealed class SmoothieMakerButton : Touchable
{
    public required ToySmoothieMaker smoothieMaker;

    public override bool CameraMovementAllowed => false;

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.SmoothieMakerButton, _isSpatial: true, _positionX: Transform.Position.X);
        smoothieMaker.PlayButtonClick();
        smoothieMaker.StartBlending();
    }
}
