/*
 * Composes an orb's tooltip from its name, its effect and the way it is used. The orb's function
 * name forms the translation keys, so renaming an orb also changes which texts it needs.
 */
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
        new([EffectText()], [""], OrbRarity, ItemIcon, Ui.Translated($"{functionName}_Orb_Name"), UsageText());

    private string EffectText()
    {
        var key = $"{functionName}_DescText";
        // The rarity case comes first, so the four orbs that set a rarity share one text and need
        // no description of their own.
        return functionName switch
        {
            _ when RarityGiven is { } rarity => Ui.Translated("ChangeRarityToX_DescText", rarity.ToColoredName(isLight: false)),
            "DropRandomEpicItem" => Ui.Translated(key, Rarity.Epic.ToColoredName(isLight: false)),
            "CreateLegendaryForEachType" => Ui.Translated(key, Rarity.Legendary.ToColoredName(isLight: false)),
            _ => Ui.Translated(key),
        };
    }

    private string UsageText()
    {
        var isPhone = FunctionsNeeded.IsPhone;
        // An orb without a target needs no list of item kinds. The right-click hint is left out on
        // phones.
        if (!isRequiresTargetItem)
            return (isPhone ? "" : Ui.Translated("RightClickToUse_Text") + "\n") + Ui.Translated("OrbUsedOnEquipment_Text");

        var howTo = Ui.Translated(isPhone ? "HowToUseOrbOnItem_Mobile_Text" : "HowToUseOrbOnItem_Text");
        var kinds = string.Join(", ", ItemTypesThatCanBeUsedOn.Select(kind => Ui.Translated($"{kind}_Text")));
        return $"{howTo}\n{Ui.Translated("OrbCanBeUsedOn_Text")}: {kinds}";
    }
}
