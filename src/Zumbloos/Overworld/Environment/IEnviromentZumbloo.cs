namespace Zumbloos.Overworld;

/// <summary>A creature that decorates the map.</summary>
public interface IEnviromentZumbloo
{
    void SetObjectActive(bool _isActive);

    /// <summary>Dresses the creature as that kind and starts what it does.</summary>
    void SetZumblooSkin(AnimalTypes _type);

    /// <summary>Drops the custom skin it built and lets its pictures go.</summary>
    void ResetCustomSkin();
}
