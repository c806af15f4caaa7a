namespace Orvanta;

/// <summary>A game's own way of showing its privacy policy.</summary>
public interface ICustomPrivacyHandler
{
    void Show();
}
