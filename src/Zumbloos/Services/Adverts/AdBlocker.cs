using Orvanta;

namespace Zumbloos.Utilities;

/// <summary>The game's say in when the advert networks start; it has nothing to make them wait for.</summary>
public sealed class AdBlocker : IAdServiceInitBlocker
{
    public static void Init() => AdServices.AddInitBlocker(new AdBlocker());

    public bool ShouldBlock() => false;
}
