using System.Globalization;

namespace Quillonmoor.Online;

/// <summary>Who saw an advert, as the game-services library sorts players. Each part is asked for at the impression.</summary>
public sealed record Audience(
    Func<string>? TargetLevel,
    Func<string>? Group = null,
    Func<string>? SubGroup = null,
    Func<string>? UserType = null
)
{
    public static readonly Audience ByPlayerTier = new(() =>
        PlayerClassifyController.Instance.GetPlayerClassifyLevel().ToString(CultureInfo.InvariantCulture)
    );
}
