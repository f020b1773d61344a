/*
 * Brings the game up in one pass: design data, language and pools first, then the player's record,
 * then the managers group by group, and saving last. Nearly every manager goes through Start,
 * which hangs it in the node tree if its builder has not, and wakes it. Waking publishes the
 * manager's static instance and runs its own set-up, which may read the record and the instances
 * of managers woken earlier. Moving a line can therefore leave a later set-up with a null
 * instance.
 */
namespace Pipstorm.Game;

public sealed partial class ManagerOfTheGame
{
    /// <summary>The order is binding: each step may use the steps before it. A second bootstrap does nothing.</summary>
    public void StartUp()
    {
        if (instance != null)
            return;
        // Set before the steps below, so that code they run can already reach the bootstrap
        // through its instance.
        instance = this;

        DatabaseManager.AwakeMe();
        LocalizerManager.AwakeMe();
        // The pooler makes one queue per registered template as it wakes, so the templates must be
        // complete by then; a pool added later would have no queue to take from.
        Start(PoolTemplates.BuildPooler());
        SaveLoadManager.AwakeMe();
        LoadPlayer();
        LocalizerManager.MatchFontsToLanguage();
        StartManagers();
        if (isMobile)
            SetUpPhone();
        DesktopManager.instance.ChangeDisplayMode();
        // Comes last, so a start that throws midway leaves no timer or quit handler that could
        // save a half-prepared record.
        ArmSaving();
    }

    private static void LoadPlayer()
    {
        SaveLoadManager.Load();
        if (playerData.instance.IsNewPlayer)
        {
            DatabaseManager.AssignNewPlayerData();
        }
        else
        {
            playerData.instance.stats.Init();
            playerData.instance.stats.InitList();
            DatabaseManager.AddMissingDesignEntries(playerData.instance);
        }
        SaveLoadManager.ManageVersioning();
    }

    /// <summary>Comes after the managers because it moves widgets that their builders make.</summary>
    private void SetUpPhone()
    {
        Platform.Window.KeepsScreenAwake = true;
        MobileDevelopingKit.AwakeMe(scene);
        PhoneBuilder.Build(scene).ManageSafeArea();
        Start(new InAppReviewManager());
    }

    // Each manager's widgets are built at its turn, when the save, and with it the language, is known.
    private void StartManagers()
    {
        StartShell();
        StartArena();
        StartDiceAndEquipment();
        StartPowers();
        StartInventories();
        StartTheRest();
    }

    private void StartShell()
    {
        if (!isMobile)
            Start(PlatformsBuilder.Build(scene));
        Start(DisplayBuilder.BuildDesktop(scene));
        Start(scene.Effects.Add(new FXManager()));
        Start(SettingsBuilder.Build(scene));
    }

    private void StartArena()
    {
        Start(ArenaBuilder.BuildEnemies(scene));
        Start(new PlayerManager());
        Start(scene.Floaters.Add(new FloatingNumbersManager()));
        Start(HudBuilder.BuildRun(scene));
        Start(HudBuilder.BuildCurrencies(scene));
        Start(DisplayBuilder.BuildStrip(scene));
        Start(new SkillsManager { GroundParent = scene.Ground });
        Start(new ProjectilesManager { ProjectilesParent = scene.Projectiles, ShotsParent = scene.Shots });
        Start(scene.Effects.Add(new GroundEffectsManager()));
    }

    private void StartDiceAndEquipment()
    {
        // The order matters here: building the board yields the speed bar, and the function
        // manager, as it wakes, asks the calculation manager whether a roll is under way and then
        // draws that bar. The calculation manager in turn fills its slots from the loaded record's
        // equipped dice.
        Start(DiceBoardBuilder.Build(scene, out var diceSpeedBar));
        Start(new DiceCalculationManager());
        Start(new DiceFunctionManager { DiceSpeedBar = diceSpeedBar });
        Start(new AutomatorFunctionManager());
        Start(InventoryBuilder.Build(scene, new AutomatorInventoryManager()));
        Start(InventoryBuilder.Build(scene, new StoneInventoryManager()));
        Start(new SlotsFunctionManager());
        Start(new ComboFunctionManager());
        Start(InventoryBuilder.BuildTabs(scene));
    }

    private void StartPowers()
    {
        Start(PowersBuilder.BuildFeatures(scene));
        Start(PowersBuilder.BuildPowers(scene));
        Start(PowersBuilder.BuildBoons(scene));
    }

    private void StartInventories()
    {
        Start(InventoryBuilder.Build(scene, new OrbInventoryManager()));
        Start(InventoryBuilder.Build(scene, new RelicInventoryManager()));
        Start(new OrbUsageManager { MouseFollowImage = scene.Tooltips.Add(new OrbCursor()) });
        Start(InventoryBuilder.Build(scene, new DiceInventoryManager()));
        Start(InventoryBuilder.Build(scene, new ComboInventoryManager()));
        Start(scene.Tooltips.Add(new ItemTooltipManager()));
    }

    private void StartTheRest()
    {
        Start(RebirthBuilder.Build(scene));
        Start(new ErrorMessagesManager());
        Start(ArenaBuilder.BuildClicker(scene));
        Start(new AchievementsManager());
        Start(TurretBuilder.BuildTurrets(scene));
        Start(TurretBuilder.BuildPanel(scene));
        var (maps, mapPanels) = MapBuilder.Build(scene);
        Start(maps);
        Start(mapPanels);
        Start(LadderBuilder.Build(scene));
        Start(StatsBuilder.Build(scene));
        Start(TutorialBuilder.Build(scene));
    }

    /// <summary>A manager that its builder did not hang in a layer only ticks, below the bootstrap.</summary>
    private void Start<T>(T manager) where T : Manager<T>
    {
        // The parent is settled before waking, so the manager's set-up already runs inside the
        // tree. If an instance of the same type exists, AwakeMe destroys the newcomer instead of
        // setting it up.
        if (manager.Parent == null)
            Add(manager);
        manager.AwakeMe();
    }
}
