namespace Quillonmoor.State;

/// <summary>Ranks the player by spending and level. Advert rules, offers and missions are chosen by that tier.</summary>
public sealed class PlayerClassifyController : Singleton<PlayerClassifyController>
{
    /// <summary>The preference that sums the prices of all packs taken.</summary>
    public const string TOTAL_IAP_SPENDED = "total_spended";

    public PlayerClassifyData playerClassifyData = new();

    public void LoadData() => playerClassifyData = Catalogues.PlayerClassify();

    public int GetPlayerClassifyLevel() =>
        playerClassifyData.TierOf(Prefs.GetFloat(TOTAL_IAP_SPENDED), LevelPanelController.GetCurrentLevel());

    public AdsSettings GetAdsSettings() => playerClassifyData.adsSettingsCollection[GetPlayerClassifyLevel()];

    public AdsFullCondition GetAdsFullCondition() => playerClassifyData.adsFullConditions[GetPlayerClassifyLevel()];
}
