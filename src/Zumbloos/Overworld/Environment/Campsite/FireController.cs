namespace Zumbloos.Overworld.Campsite;

/// <summary>The campfire, whose crackle starts a moment after it is lit.</summary>
public sealed class FireController : Component
{
    public required AmbientSound ambientSound;

    public void SetAmbienSoundsController(AmbientSoundsController _controller) => ambientSound.Initiate(_controller);
}
