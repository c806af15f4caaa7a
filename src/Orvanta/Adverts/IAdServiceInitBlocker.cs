namespace Orvanta;

/// <summary>Something that may hold back the start of the advert networks.</summary>
public interface IAdServiceInitBlocker
{
    bool ShouldBlock();
}
