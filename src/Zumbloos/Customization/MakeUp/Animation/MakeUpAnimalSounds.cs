namespace Zumbloos.Customization.MakeUp;

/// <summary>What the creature says while it is made up.</summary>
public enum MakeUpAnimalSounds
{
    None = 0,
    Happy = 1,
    Laugh = 2,
}
