namespace Skarv.Content.Theme;

/// <summary>Green goes on, amber buys, red closes or gives up, grey can't be had, and blue does the rest.</summary>
public enum ButtonColor { Green, Amber, Blue, Red, Grey }
