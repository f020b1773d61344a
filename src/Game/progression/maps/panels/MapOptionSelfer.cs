/*
 * Draws a map option as a button laid over a socket of the same size, of which Show activates just
 * one. Which options are chosen is decided by MapUIManager, which passes the result to Show; the
 * tick mark keeps it for isChosen.
 */
namespace Pipstorm.Game;

/// <summary>One option of the next map: a toggle once it is offered, and until then an empty socket.</summary>
public sealed class MapOptionSelfer : Widget
{
    public const float Side = 66;

    private readonly Image socket;
    private readonly Image tick;

    public MapOptionSelfer(MapOptionInfo info)
    {
        Info = info;
        Size = new Vector2(Side);
        socket = Add(new Image("ui/PanelInset").Filling());
        socket.Add(Ui.Icon("ui/Lock", 30)).Alpha = 0.3f;
        myButton = Add(Ui.Button(ButtonColor.Purple, Side, Side));
        myButton.Face.Add(Ui.Icon(info.Icon, 48));
        myButton.ShowsTooltip(Describe);
        tick = myButton.Face.Add(Ui.Icon("ui/CheckMark", 30).At(Anchors.TopRight, 5, 4));
    }

    public MapOptionInfo Info { get; }
    public LipButton myButton { get; }
    public bool isChosen => tick.Active;
    /// <summary>
    /// Ids count from 0, so with 3 options unlocked, ids 0, 1 and 2 are offered.
    /// </summary>
    public bool IsOffered => Info.OptionId < playerData.instance.stats.Maps_NumberOfOptionsUnlocked.Total.RealValue;

    public void Show(bool chosen)
    {
        (myButton.Active, socket.Active, tick.Active) = (IsOffered, !IsOffered, chosen);
        myButton.Recolor(chosen ? ButtonColor.Gold : ButtonColor.Purple);
    }

    public string Describe()
    {
        string value = string.Create(ShownNumbers.Format, $"{Info.OptionValue}");
        // Asks MapUIManager for the multiplier, so the tooltip agrees with the price when the
        // mythic option is enhanced.
        string cost = ((double)MapUIManager.CostMultiplierOf(Info)).ToReadable(false, 1);
        return Ui.Translated($"{Info.functionName}_MapOption_Desc", value)
            + $"\n<color=#FFD966>{Ui.Translated("CostMultiplier_Text")}: x{cost}</color>";
    }
}
