namespace Orvanta;

/// <summary>A way of finding the configuration document.</summary>
public interface IAppConfigLoadStrategy
{
    void Init(IAppConfigDataReceiver _receiver);

    void Update(float _deltaTime);
}
