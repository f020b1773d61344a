/*
 * Runs the part of the map panel where options are chosen and a map is created or entered.
 * ToggleOption keeps the choices in ChosenOptionsOrder, from which the price, the names given to
 * CreateMap and the ticks are all derived. One button serves for both creating and entering, and
 * UpdateCreateButtonText sets its caption and availability from the map's current state. Creating
 * clears the choices and redraws the panel; entering goes through RunManager and closes it.
 */
namespace Pipstorm.Game;

public sealed partial class MapUIManager
{
    private const float EnhancedMythicCostMultiplier = 3;

    public required IReadOnlyList<MapOptionSelfer> OptionSelfers { get; init; }

    /// <summary>Says how many options may be chosen.</summary>
    public required Label OptionsHeading { get; init; }

    public required LipButton CreateMapButton { get; init; }

    /// <summary>Oldest first.</summary>
    public List<MapOptionSelfer> ChosenOptionsOrder { get; } = [];

    /// <summary>
    /// The multipliers are multiplied together, starting from 1 so that no options leaves the base
    /// price: a base of 100 with options of 2 and 3 costs 600 before the stat's multiplier.
    /// </summary>
    public double MapCost => Math.Round(DatabaseManager.BaseMapCreationCost
        * ChosenOptionsOrder.Aggregate(1f, (product, option) => product * CostMultiplierOf(option.Info))
        * Stats.Maps_CreateMapCostMultiplier.Total.RealValue);

    private static int MaxOptions => Stats.Maps_MaxNumberOfAppliedOptions.Total.RealValue;
    /// <summary>
    /// Also false when no map has been created.
    /// </summary>
    private static bool CanEnterMap => Save.CurrentCreatedMap is { } map && Save.AreaLevel_Current >= map.mapAreaLevel;

    /// <summary>
    /// ConvertAll makes a new list, so clearing the choices later does not empty the one handed to
    /// CreateMap.
    /// </summary>
    private List<string> ChosenOptionNames => ChosenOptionsOrder.ConvertAll(option => option.Info.functionName);

    /// <summary>
    /// The enhanced mythic option replaces its configured multiplier, under the same condition by
    /// which MapRewardRoll raises more rewards to Mythic.
    /// </summary>
    public static float CostMultiplierOf(MapOptionInfo option) =>
        option.functionName == MapCalculation.MythicOption && Stats.MythicMapOptionEnhancment.Total.RealValue > 0
            ? EnhancedMythicCostMultiplier
            : option.CostMultiplier;

    /// <summary>Creates a map, or enters the one that has been created.</summary>
    public void ClickedOnCreateMapButton()
    {
        if (Maps.HasCreatedMap())
        {
            ClickedOnEnterMap();
        }
        else if (Maps.CanCreateMap())
        {
            int modifiers = DatabaseManager.MapRewards.BaseNumberOfModifiers
                + Stats.Maps_ChanceForAdditionalModifier.RollTimes();
            // The cost and the names come from the chosen options, so these may be cleared only
            // afterwards.
            Maps.CreateMap(MapCost, modifiers, ChosenOptionNames);
            ClearChosenOptions();
            RefreshAll();
        }
    }

    public void ClickedOnEnterMap()
    {
        if (!CanEnterMap || RunManager.instance.isAnimatingToNextLevel)
            return;
        FXManager.instance.SpawnGFX("Celebration", EnemiesManager.instance.Trapezoid_Center, 3, forceShow: true);
        RunManager.instance.EnterMap();
        CloseCreationPanel();
    }

    public void UpdateCreateButtonText()
    {
        // Zero or less once enough items are in: a minimum of 3 with 1 sacrificed gives 2. The
        // cases below run in order, so an existing map hides the request for more items.
        int missing = DatabaseManager.MinimumMapSacrificeItems - MapCalculation.GetSacrificedItemCount();
        if (Maps.HasActiveMap())
            SetCreateButton(Ui.Translated("MapActive_Text"), false);
        else if (Maps.HasCreatedMap())
            UpdateEnterMapButton();
        else if (missing > 0)
            SetCreateButton($"{Ui.Translated("SacrificeMore_Text")} ({missing})", false);
        else
            SetCreateButton(
                $"{Ui.Translated("CreateMap_Text")}\n{MapCost.ToReadableIn(Currencies.Map)}",
                PlayerManager.instance.IsCanSpendCurrency(Currencies.Map, MapCost, IsSpendAlso: false));
    }

    public void UpdateEnterMapButton()
    {
        if (Save.CurrentCreatedMap is not { } map)
            return;
        string text = CanEnterMap
            ? Ui.Translated("EnterMap_Text")
            : Ui.Translated("RequiresLevel_Text", $"{map.mapAreaLevel}");
        SetCreateButton(text, CanEnterMap);
    }

    /// <summary>Choosing more options than are allowed drops the oldest.</summary>
    public void ToggleOption(MapOptionSelfer option)
    {
        // Remove returns false when the option was not chosen, and only then is it added.
        if (!ChosenOptionsOrder.Remove(option))
            ChosenOptionsOrder.Add(option);
        // With a limit of 2 and A and B chosen, picking C drops A. A negative limit counts as 0,
        // as otherwise the loop would go on to remove from an empty list and throw.
        while (ChosenOptionsOrder.Count > Math.Max(0, MaxOptions))
            ChosenOptionsOrder.RemoveAt(0);
        RefreshOptionVisibility();
        RefreshMapState();
    }

    private void SetCreateButton(string text, bool isAvailable)
    {
        CreateMapButton.Caption.Text = text;
        CreateMapButton.Recolor(Maps.HasCreatedMap() ? ButtonColor.Gold : ButtonColor.Green);
        CreateMapButton.Offer(CreateMapButton.Caption, isAvailable);
    }

    private void ClearChosenOptions()
    {
        ChosenOptionsOrder.Clear();
        RefreshOptionVisibility();
    }

    private void RefreshOptionVisibility()
    {
        // An option that has been taken away could not be unchosen by hand.
        ChosenOptionsOrder.RemoveAll(option => !option.IsOffered);
        // Every option is redrawn, since one click can also untick another.
        foreach (var option in OptionSelfers)
            option.Show(ChosenOptionsOrder.Contains(option));
        OptionsHeading.Text = $"{Ui.Translated("MapOptions_Header")} {ChosenOptionsOrder.Count}/{MaxOptions}";
    }
}
