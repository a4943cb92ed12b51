namespace Fletchwood.Game.Screens.Equipment;

/// <summary>
/// The panel of an equipment kind that has no screen of its own among the bows, arrows and skins
/// (gear, pet, charm, artifact, soul, secret book, adventurer, earring, wing). It sets its field of
/// <c>GameScript_UI</c> (<c>EQ_SCRIPT_E3_GLOVE</c> and so on); the dispatch redraws it through this.
/// </summary>
public interface IEquipmentPanel
{
    void SetUI_Eq();
}

/// <summary>The hero information panel, which the lobby redraws after every save.</summary>
public interface IHeroInformation
{
    void SetUI_Hero_Inven();
}
