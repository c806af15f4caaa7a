using Zumbloos.Sound;

namespace Zumbloos.Customization.DressUp;

/// <summary>Gives a dress-up scene's creature its idles, its reactions and the cheers that go with them.</summary>
public static class DressUpAnimationsTemplate
{
    private static readonly string[] APPROVE_SOUNDS = ["DressUpApprove01", "DressUpApprove02", "DressUpApprove03", "DressUpApprove04"];

    public static DressUpAnimationsController Add(SceneObject _owner, SkeletonView _animal) => _owner.Add(new DressUpAnimationsController
    {
        animationsData = DressUpAnimationsData.Shared,
        animal = _animal,
        approveSounds = [.. APPROVE_SOUNDS.Select(SoundLibrary.Clip)],
    });
}
