using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby.Registry;

namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>A material: shows its kind and rarity, and adds its count to the wallet or the haul.</summary>
public sealed class Item_Mat : ThrownPickup
{
    /// <summary>Element grades (11 and up) show the mark of rarity 3.</summary>
    private const int ElementGradeMark = 3;
    private const int FirstElementGrade = 7;

    public int Index_Mat = 1;

    public int Rare_mat = 1;

    public int Mat_Number = 1;

    public GameObject?[] OB_TYPE = [];

    public GameObject?[] OB_STAR = [];

    public IColoured? Sprite_Glow;

    /// <summary>One picture named by the material's code, where a template carries no look per code.</summary>
    public SpriteRenderer? Look;

    /// <summary>The picture name of a material code.</summary>
    public const string LookPrefix = "m";

    public void Set_Material(int index)
    {
        Index_Mat = index;
        var rules = HuntRules.Book;
        Rare_mat = rules.Get_Rare_Material(index);
        Looks.ShowOnly(OB_TYPE, index);
        if (Look is not null)
        {
            Look.Sprite = LookPrefix + index;
        }
        var star = Rare_mat >= FirstElementGrade ? ElementGradeMark : Rare_mat;
        Looks.ShowOnly(OB_STAR, star);
        if (Sprite_Glow is { } glow)
        {
            glow.Colour = rules.Get_Color_By_Star(star);
        }
    }

    public void Set_Number(int number) => Mat_Number = number;

    protected override bool OnMessage(string message, object? argument)
    {
        switch (message)
        {
            case ItemManager.SetMaterialMessage when argument is int index:
                Set_Material(index);
                return true;
            case ItemManager.SetNumberMessage when argument is int number:
                Set_Number(number);
                return true;
            default:
                return false;
        }
    }

    protected override void Collect()
    {
        if (InLobby)
        {
            GameScript_ZUV.instance?.Plus_Material_UI_Drop(Index_Mat, Mat_Number);
        }
        else
        {
            Battle?.Plus_Material_UI(Index_Mat, Mat_Number);
        }

        Effect(PlainEffect);
        World.Destroy(GameObject);
    }
}
