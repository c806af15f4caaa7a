using Zumbloos.Sound;
using Zumbloos.Utilities.Followers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>One burst of the mystery box: its effect at the box, and the one that fills the screen in front of the camera.</summary>
public sealed class MysteryBoxFX
{
    public string name = "";
    public MysteryBoxFXType type;
    public required ParticlesController boxFX;
    public required ParticlesController cameraFX;
    public required FollowObject cameraParticlesFollower;
    public Vector3 cameraFollowOffset;

    public string Name => name;

    public MysteryBoxFXType Type => type;

    public ParticlesController BoxFX => boxFX;

    public ParticlesController CameraFX => cameraFX;

    public FollowObject CameraParticlesFollower => cameraParticlesFollower;

    public Vector3 CameraFollowOffset => cameraFollowOffset;

    /// <summary>The burst's sound at the box, and the one that goes with the screen filling. Flowers have the confetti's.</summary>
    public static (MallSounds Box, MallSounds CameraFill) SoundsOf(MysteryBoxFXType _type) => _type switch
    {
        MysteryBoxFXType.Balloons => (MallSounds.MysteryBoxBalloons, MallSounds.MysteryBoxBalloonsCameraFill),
        MysteryBoxFXType.Bubbles => (MallSounds.MysteryBoxBubbles, MallSounds.MysteryBoxBubblesCameraFill),
        MysteryBoxFXType.Coins => (MallSounds.MysteryBoxCoins, MallSounds.MysteryBoxCoinsCameraFill),
        MysteryBoxFXType.Hearts => (MallSounds.MysteryBoxHearts, MallSounds.MysteryBoxHeartsCameraFill),
        _ => (MallSounds.MysteryBoxConfetti, MallSounds.MysteryBoxConfettiCameraFill),
    };
}
