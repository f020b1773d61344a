namespace Pipstorm.Game;

public sealed partial class OrbInfo
{
    /// <summary>The rarity that the orb lifts an item to; none if it does something else.</summary>
    public Rarity? RarityGiven => functionName switch
    {
        "ChangeToRare" => Rarity.Rare,
        "ChangeToEpic" => Rarity.Epic,
        "ChangeToLegendary" => Rarity.Legendary,
        "ChangeToMythic" => Rarity.Mythic,
        _ => null,
    };

    public ItemTooltipData GetTooltipData() =>
        new([EffectText()], [""], OrbRarity, ItemIcon, ItemTexts.Text($"{functionName}_Orb_Name"), UsageText());

    private string EffectText()
    {
        var key = $"{functionName}_DescText";
        return functionName switch
        {
            _ when RarityGiven is { } rarity => ItemTexts.Text("ChangeRarityToX_DescText", ItemTexts.RarityName(rarity)),
            "DropRandomEpicItem" => ItemTexts.Text(key, ItemTexts.RarityName(Rarity.Epic)),
            "CreateLegendaryForEachType" => ItemTexts.Text(key, ItemTexts.RarityName(Rarity.Legendary)),
            _ => ItemTexts.Text(key),
        };
    }

    private string UsageText()
    {
        var isPhone = FunctionsNeeded.IsPhone;
        if (!isRequiresTargetItem)
            return (isPhone ? "" : ItemTexts.Text("RightClickToUse_Text") + "\n") + ItemTexts.Text("OrbUsedOnEquipment_Text");

        var howTo = ItemTexts.Text(isPhone ? "HowToUseOrbOnItem_Mobile_Text" : "HowToUseOrbOnItem_Text");
        var kinds = string.Join(", ", ItemTypesThatCanBeUsedOn.Select(kind => ItemTexts.Text($"{kind}_Text")));
        return $"{howTo}\n{ItemTexts.Text("OrbCanBeUsedOn_Text")}: {kinds}";
    }
}
