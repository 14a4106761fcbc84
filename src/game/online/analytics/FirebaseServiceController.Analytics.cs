/*
 * Turns game happenings into named analytics events with their parameters. The helpers build on
 * LogEvent, directly or through LogAmount, and it drops the event on a test device. Code that uses
 * the static service property goes past that check.
 */
namespace Quillonmoor.Online;

public sealed partial class FirebaseServiceController
{
    /// <summary>The service itself, for the events that test devices send too.</summary>
    public static IAnalytics Analytics => Run.Services.Get<IAnalytics>();

    /// <summary>Logs an event, unless this is a test device.</summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        // The check is made for each event, so a change in the list of test devices counts from
        // the next event on.
        if (!IsTestDevice())
            Analytics.LogEvent(name, parameters);
    }

    public void LogCoinEarn(string source, long amount) => LogAmount("coin_earn", source, amount);

    public void LogCoinSpend(string source, long amount) => LogAmount("coin_spend", source, amount);

    public void LogGemEarn(string source, long amount) => LogAmount("gem_earn", source, amount);

    public void LogGemSpend(string source, long amount) => LogAmount("gem_spend", source, amount);

    public void LogEnergyEarn(string source, long amount) => LogAmount("energy_earn", source, amount);

    public void LogEnergySpend(string source, long amount) => LogAmount("energy_spend", source, amount);

    public void LogAdsView(string placement) => LogEvent("ads_reward", ("source", placement));

    public void LogEventBoosterUsed(string itemId) => LogEvent("booster_used", ("source", itemId));

    /// <summary>
    /// Sends two events for one gain: a common one that carries the currency as a parameter, and
    /// one named after the currency. With "gem", 10 and "gem_earn_login" the second is "earn_gem"
    /// with value 10 and that item name.
    /// </summary>
    public void LogEarn(string currency, long amount, string source)
    {
        LogEvent(
            "earn_virtual_currency",
            ("virtual_currency_name", currency),
            ("value", amount),
            ("item_name", source)
        );
        LogEvent("earn_" + currency, ("value", amount), ("item_name", source));
    }

    void LogAmount(string name, string source, long amount) => LogEvent(name, ("source", source), ("value", amount));
}
