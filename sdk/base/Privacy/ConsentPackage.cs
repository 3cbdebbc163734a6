/*
 * Forwards consent calls to one replaceable implementation, which has to be set before the others
 * have an effect.
 */
namespace Mellowbay;

public interface IConsentPackageImplementation
{
    bool CanShowSettingsPopup { get; }
    Action<bool>? OnCanShowSettingsValueChanged { get; set; }

    void ShowConsentPopup();

    void ShowSettingsPopup();
}

/// <summary>The consent pop-up of whichever package supplies one; without one, nothing happens.</summary>
public static class ConsentPackage
{
    private static IConsentPackageImplementation? impl;

    /// <summary>
    /// Handlers are kept by the implementation and not here. Subscribe after it is set, and again
    /// when it is replaced, since handlers don't move along.
    /// </summary>
    public static event Action<bool>? OnCanShowSettingsValueChanged
    {
        add => impl?.OnCanShowSettingsValueChanged += value;
        remove => impl?.OnCanShowSettingsValueChanged -= value;
    }

    public static bool CanShowSettingsPopup => impl?.CanShowSettingsPopup ?? false;

    public static void SetConsentPackageImplementation(IConsentPackageImplementation? implementation) => impl = implementation;

    public static void ShowConsentPopup() => impl?.ShowConsentPopup();

    public static void ShowSettingsPopup() => impl?.ShowSettingsPopup();
}
