namespace Pipstorm.Game;

/// <summary>Green buys, gold is the one thing to do next, purple navigates, blue chooses, red takes away.</summary>
public enum ButtonColor { Green, Gold, Purple, Blue, Red }
