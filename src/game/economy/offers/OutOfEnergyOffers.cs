namespace Quillonmoor.Economy;

/// <summary>What a player is offered on tapping a source with no energy left.</summary>
public static class OutOfEnergyOffers
{
    const int ExhaustedSourcesForCombo = 2;

    static int ExhaustedSources =>
        DataController
            .Instance.GetGameData()
            .IIDOnBoard.Count(item =>
                item.ITEM_STATUS == ITEM_STATUS.NONE
                && item.GetItemType() == ItemKinds.RechargingSource
                && item.CurrentItemCandrop <= 0
            );

    /// <summary>Opens the combo offer, else the weekend's energy offer, else the energy refill.</summary>
    public static void Open()
    {
        if (
            ExhaustedSources >= ExhaustedSourcesForCombo
            && ComboIconController.IsPackUnlocked()
            && !ComboIconController.IsPackAlive()
        )
            ComboIconController.Open();
        else if (EnergyIconController.IsPackUnlocked() && !EnergyIconController.HasOpenPackToday())
            EnergyIconController.Open();
        else
            TopBarController.Instance.OnClickEnergyBtn();
    }
}
