namespace Fletchwood.Game.Lobby.Feedback.Seams;

/// <summary>The lobby's panel state machine, as far as the result popups jump into it.</summary>
public interface IPopupPanels
{
    /// <summary>Opens the hero page on the tab of an item kind 1 to 7.</summary>
    void Open_UI_Hero(int type);

    /// <summary>Opens the shop's pack page.</summary>
    void to_Shop_Iap();
}
