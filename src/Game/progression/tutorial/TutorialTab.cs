namespace Pipstorm.Game;

/// <summary>The button of one tutorial page: its emblem, or a padlock until the page is unlocked.</summary>
public sealed class TutorialTab : Widget
{
    private readonly Image MainIcon;
    private readonly Image LockIcon;

    public TutorialTab(string emblem)
    {
        Size = new Vector2(63, 60);
        Button = Add(Ui.Button(ButtonColor.Purple, Size.X, Size.Y));
        MainIcon = Button.Face.Add(Ui.Icon(emblem, 44));
        LockIcon = Button.Face.Add(Ui.Icon("ui/Lock", 30));
    }

    public LipButton Button { get; }

    public void Show(bool isUnlocked, bool isChosen)
    {
        Button.Interactable = MainIcon.Active = isUnlocked;
        LockIcon.Active = !isUnlocked;
        Alpha = isUnlocked ? 1 : 0.45f;
        Button.Recolor(isChosen ? ButtonColor.Gold : ButtonColor.Purple);
    }
}
