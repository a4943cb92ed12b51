using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Entry;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Battle.Loading;

/// <summary>
/// The card of the loading screen on the way into a run: the stage's name and up to three rewards
/// it can drop, each in its rarity's frame with the rarity's name and a word for how likely it is
/// (the player's drop bonus and a double-drop event included). It draws once and changes nothing.
/// </summary>
public sealed class Loading_to_Dungeon : Component
{
    public const int Slots = 3;
    private const string Number = "no.";

    public int Now_Mode = 1;
    public int Now_Stage = 1;

    public int[] Eq_Type = new int[Slots];
    public int[] Eq_Index = new int[Slots];
    public int[] Eq_Rare = new int[Slots];
    public float[] Drop_Persent = new float[Slots];
    public bool[] Bool_Item = new bool[Slots];
    public float Persent_Ins_Total;

    public Label? Label_Dungeon_Name;
    public GameObject?[] OB_DROP_ITEMS = new GameObject?[Slots];
    public ItemCell?[] Cells = new ItemCell?[Slots];
    public Label?[] Label_Rare = new Label?[Slots];
    public Label?[] Label_Drop_Persent = new Label?[Slots];

    protected override void Start()
    {
        var prefs = this.Prefs();
        Now_Mode = prefs.GetInt(PrefKeys.MODE);
        Now_Stage = prefs.GetInt(PrefKeys.STAGE);
        SetUI_Dungeon();
    }

    public void SetUI_Dungeon()
    {
        var rules = HuntRules.Book;
        var card = rules.Get_Dungeon_UI_Data_DropItem(Now_Mode, Now_Stage);
        for (var i = 0; i < Slots; i++)
        {
            Eq_Type[i] = (int)card[Dungeon_Drop_Preview.KIND + i];
            Eq_Index[i] = (int)card[Dungeon_Drop_Preview.INDEX + i];
            Drop_Persent[i] = card[Dungeon_Drop_Preview.PERSENT + i];
            Eq_Rare[i] = (int)card[Dungeon_Drop_Preview.RARE + i];

            // The material is always there; an item slot only when the stage names a kind for it.
            Bool_Item[i] = i == 0 || Eq_Type[i] >= 1;
            OB_DROP_ITEMS[i]?.SetActive(Bool_Item[i]);
            if (Bool_Item[i])
            {
                Slot(i);
            }
        }

        if (Label_Dungeon_Name is not null)
        {
            EntryText.Show(Label_Dungeon_Name, rules.Get_String_Name_Dungeon(Now_Mode, Now_Stage, true));
        }
    }

    private void Slot(int i)
    {
        var rules = HuntRules.Book;
        var colour = rules.Get_Color_By_Star(Eq_Rare[i]);
        if (Cells[i] is { } cell)
        {
            // A random item of the kind shows the kind's first item dark, without a number.
            var random = Eq_Index[i] == 0;
            cell.Rarity = Eq_Rare[i];
            cell.Icon.Name = rules.Get_Eq_Sprite_Name(Eq_Type[i], random ? 1 : Eq_Index[i]);
            cell.Icon.Colour = random ? Palette.Silhouette : Palette.Text;
            cell.Count.Text = random ? "" : Number + Eq_Index[i].ToString(CultureInfo.InvariantCulture);
        }

        if (Label_Rare[i] is { } rare)
        {
            EntryText.Show(rare, rules.Get_Name_Rare(Eq_Rare[i]));
            rare.Colour = colour;
        }

        Persent_Ins_Total = rules.Get_Plus_Value_Drop_Item_Total(Drop_Persent[i]);
        var word = rules.Get_Int_Drop_Rare_by_Persent(Persent_Ins_Total);
        if (Label_Drop_Persent[i] is { } chance)
        {
            EntryText.Show(chance, rules.Get_String_Drop_Rate_by_Int(word));
            chance.Colour = rules.Get_Color_by_Drop_INT(word);
        }
    }
}
