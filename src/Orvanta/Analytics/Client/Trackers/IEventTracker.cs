namespace Orvanta.RadoRovezPackage;

/// <summary>Decides when one of the client's session events fires.</summary>
public interface IEventTracker
{
    void Init() { }

    void Update() { }

    void OnApplicationPause(bool _pause) { }

    void OnConfigLoaded() { }
}
