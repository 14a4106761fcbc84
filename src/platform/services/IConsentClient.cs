namespace Quillonmoor.Platform;

/// <summary>Knows whether the player must be asked about personalised adverts, and asks.</summary>
public interface IConsentClient
{
    /// <summary>The key in the <see cref="INativePreferences"/> that lists the advert suppliers agreed to.</summary>
    const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    bool IsFormAvailable { get; }
    bool IsConsentRequired { get; }

    void RequestUpdate(bool underAgeOfConsent, Action<AdError?> onUpdated);

    void LoadForm(Action<IConsentForm?, AdError?> onLoaded);
}

public interface IConsentForm
{
    void Show(Action<AdError?> onClosed);
}
