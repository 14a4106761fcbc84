/*
 * Runs the consent step as a chain of callbacks: the start asks for the consent state, an
 * available form is then loaded, and a required one is shown. The advert network is started when
 * the request or the load fails, and when a shown form closes.
 */
namespace Quillonmoor.Online;

/// <summary>Asks for the player's consent at launch where that is required. No failure here holds the network back.</summary>
public sealed class UmpManager(IronSourceAdsController network) : Behaviour
{
    IConsentForm? _consentForm;

    static IConsentClient Client => Run.Services.Get<IConsentClient>();

    protected override void OnStart() => Client.RequestUpdate(underAgeOfConsent: false, OnUpdated);

    void OnUpdated(AdError? error)
    {
        if (error is not null)
            GoOnWithout("Consent info updated error, Init ironsource: ", error);
        else if (Client.IsFormAvailable)
            Client.LoadForm(OnFormLoaded);
    }

    void OnFormLoaded(IConsentForm? form, AdError? error)
    {
        if (error is not null)
        {
            GoOnWithout("Consent load form error, Init ironsource: ", error);
            return;
        }
        _consentForm = form;
        if (Client.IsConsentRequired)
            _consentForm?.Show(OnFormClosed);
        Log.Info("The consent step is complete.");
    }

    void OnFormClosed(AdError? error)
    {
        // The network starts before the error is looked at, so a form that closed with an error
        // starts it too. Without an error another form is loaded, and shown only if consent is
        // still required.
        network.Init();
        if (error is null)
            Client.LoadForm(OnFormLoaded);
        else
            Log.Error(error.ToString());
    }

    void GoOnWithout(string failure, AdError error)
    {
        network.Init();
        Log.Error(failure + error);
    }
}
