using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Battle;

/// <summary>The HUD's buttons forward to the hero.</summary>
public sealed partial class GameScript_UI_Battle
{
    private static bool UiActive => State is not { UI_ACTIVE: false };

    /// <summary>The stage title with the wave counter, and the wave dots.</summary>
    public void SetUI_Start() => Hud?.SetUI_Start(this);

    /// <summary>A potion can be drunk when one is carried, its effect is not running and the hero lives.</summary>
    public bool CanUsePotion(int index) =>
        UiActive && Player_Script is { Dead_This: false } hero && index >= 0 && index < hero.Bool_Potion_Duration.Length
        && hero.Potion_Have[index] >= 1 && !hero.Bool_Potion_Duration[index];

    public void toattack_click() => Player_Script?.Attack_Shot_Click();

    public void toskill(int sk_index)
    {
        if (UiActive)
        {
            Player_Script?.To_use_Active_Skill(sk_index);
        }
    }

    /// <summary>The argument is not used: there is one rage skill.</summary>
    public void toskill_angry(int index)
    {
        if (UiActive)
        {
            Player_Script?.use_angry();
        }
    }

    public void touse_potion(int index)
    {
        if (CanUsePotion(index))
        {
            Player_Script?.touse_Potion(index);
        }
    }

    /// <summary>A touch on the fight: a chest under it flies to the hero.</summary>
    public void CheckRay(System.Numerics.Vector2 canvasPoint) => Hud?.CheckRay(World, canvasPoint);

    /// <summary>The fight itself is the attack button: a touch there shoots, and a chest under it flies to the hero.</summary>
    public void TouchFight(System.Numerics.Vector2 canvasPoint)
    {
        toattack_click();
        CheckRay(canvasPoint);
    }

    /// <summary>The skill, rage and magic-arrow buttons by the hero's level, as the lobby's HUD shows them.</summary>
    public void Check_Btn_Unlock() =>
        Hud?.Check_Btn_Unlock(Record.playerLevel, this.Neighbour<IUnlockLevels>(), this.Neighbour<Hunt.Lobby.Seams.ILevelUpUnlocks>()?.LV_MagicArrow_On ?? 0);
}
