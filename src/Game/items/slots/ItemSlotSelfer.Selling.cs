namespace Pipstorm.Game;

public sealed partial class ItemSlotSelfer
{
    private bool IsForSale => SlotItemHome is ItemHome.Inventory or ItemHome.Shop;

    /// <summary>Pays for a sale, with the player's multipliers as they are now.</summary>
    public static void SellItem(double baseSellPrice, Currencies biomeSellCurrency, double biomeSellPrice)
    {
        var paid = new SalePrice(baseSellPrice, biomeSellCurrency, biomeSellPrice).WithPlayerMultipliers();
        PlayerManager.instance.ChangeCurrency(Currencies.Gold, paid.Gold);
        if (biomeSellPrice > 0)
            PlayerManager.instance.ChangeCurrency(biomeSellCurrency, paid.BiomeAmount);
    }

    public bool ShouldShowMobileSellButton() => TakesActions && IsForSale;

    public void MobileSellButtonClick()
    {
        if (ShouldShowMobileSellButton())
            TrySell();
    }

    /// <summary>Sells the item. Only those in an inventory can be sold.</summary>
    public bool DestroyItemInSlot() => IsForSale && Kind.Manager.Sell(SlotIndex);

    /// <summary>The player's request to sell. True when that settles it: sold, or refused with a notice.</summary>
    private bool TrySell()
    {
        if (SlotItemType == ItemType.Dice && DiceInventoryManager.IsDownToLastDie)
        {
            ErrorMessagesManager.instance.ShowErrorMessage(ErrorMessages.CannotDestroyLastDice);
            return true;
        }
        if (!DestroyItemInSlot())
            return false;
        hoverGlow.Active = false;
        HideTooltip();
        return true;
    }
}
