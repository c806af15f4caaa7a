namespace Orvanta;

/// <summary>The door to a consent module, for a game that has one; without one, nothing happens.</summary>
public static class ConsentPackage
{
    private static IConsentPackageImplementation? implementation;

    public static event Action<bool> OnCanShowSettingsValueChanged
    {
        add => implementation?.OnCanShowSettingsValueChanged += value;
        remove => implementation?.OnCanShowSettingsValueChanged -= value;
    }

    public static bool CanShowSettingsPopup => implementation is { CanShowSettingsPopup: true };

    public static void SetConsentPackageImplementation(IConsentPackageImplementation _implementation) => implementation = _implementation;

    public static void ShowConsentPopup() => implementation?.ShowConsentPopup();

    public static void ShowSettingsPopup() => implementation?.ShowSettingsPopup();
}
