namespace Quillonmoor.Platform;

/// <summary>The advert client for the formats that do not go through mediation. Its callbacks come on the main thread.</summary>
public interface IDirectAds
{
    void Initialize(Action onComplete);

    void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, AdError?> onLoaded);

    /// <summary>A banner as wide as the screen, along its bottom. It shows once it has loaded, unless it was hidden.</summary>
    IBannerView CreateBottomBanner(string unitId);
}

/// <summary>What every advert of the direct client reports.</summary>
public interface IDirectAd
{
    event Action<AdValue?>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    /// <summary>None before the advert has loaded.</summary>
    AdResponse? Response { get; }

    void Destroy();
}

public interface IAppOpenAd : IDirectAd
{
    event Action<AdError>? FailedToOpen;

    /// <summary>False once it has been shown or destroyed.</summary>
    bool CanShow { get; }

    void Show();
}

/// <summary>While it is on screen, <see cref="Screen.BannerHeight"/> says how much room it takes.</summary>
public interface IBannerView : IDirectAd
{
    event Action<AdError>? LoadFailed;

    void Load(IReadOnlyDictionary<string, string> extras);

    void Hide();
}

/// <summary>The supplier that filled a request.</summary>
public interface IAdAdapter
{
    /// <summary>Reading it may throw.</summary>
    string AdSourceName { get; }
}

public sealed record AdResponse(string UnitId, IAdAdapter? LoadedAdapter);

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);

public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"{Code}. {Message}";
}
