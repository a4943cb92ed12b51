using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>One skin of a skin collection: its picture in its rarity's frame, a dark silhouette while it is not owned.</summary>
public sealed class SkinCollect_Icon : Component
{
    public int skin_num;
    public GameObject? Ob_Active;
    public int Grade_This;

    internal ItemCell? Cell { get; set; }

    public void SETUI_HAVE(int numb) => Show(numb, owned: true);

    public void SETUI_NOTHAVE(int numb) => Show(numb, owned: false);

    public void DeActive_This() => Ob_Active?.SetActive(false);

    private void Show(int numb, bool owned)
    {
        Ob_Active?.SetActive(true);
        skin_num = numb;
        Grade_This = LobbyReach.Rules.Get_Rare_Equipment(numb, EQ_TYPE.SKIN);
        if (Cell is { } cell)
        {
            cell.Icon.Name = LobbyReach.Rules.Get_Eq_Sprite_Name(EQ_TYPE.SKIN, numb);
            cell.Rarity = Grade_This;
            cell.Owned = owned;
        }
    }
}
