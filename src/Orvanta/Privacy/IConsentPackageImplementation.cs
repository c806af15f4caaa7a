namespace Orvanta;

/// <summary>A module that can ask the player for consent.</summary>
public interface IConsentPackageImplementation
{
    bool CanShowSettingsPopup { get; }
    Action<bool>? OnCanShowSettingsValueChanged { get; set; }

    void ShowConsentPopup();

    void ShowSettingsPopup();
}
