namespace Quillonmoor.Platform;

/// <summary>The advert client for the formats that do not go through mediation. Its callbacks come on the main thread.</summary>
public interface IDirectAds
{
    /// <summary>A banner as wide as the screen, along its bottom. It shows once it has loaded, unless it was hidden.</summary>
    IBannerView CreateBottomBanner(string unitId);
}

/// <summary>What every advert of the direct client reports.</summary>
public interface IDirectAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    string UnitId { get; }

    /// <summary>Who filled the request; none before the advert has loaded.</summary>
    AdResponse? Response { get; }

    void Destroy();
}

/// <summary>While it is on screen, <see cref="Screen.BannerHeight"/> says how much room it takes.</summary>
public interface IBannerView : IDirectAd
{
    event Action<AdError>? LoadFailed;

    void Load(IReadOnlyDictionary<string, string> extras);

    void Hide();
}

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);

public sealed record AdResponse(string SourceName);

public sealed record AdError(int Code, string Message)
{
    /// <summary>The request was sound, but nobody had an advert for it.</summary>
    public const int NoFill = 3;

    public override string ToString() => $"{Code}. {Message}";
}
