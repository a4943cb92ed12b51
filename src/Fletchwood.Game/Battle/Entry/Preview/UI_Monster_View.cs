/*
 * Fills the popup that MonsterViewTemplate builds and closes it again. OnMessage checks the
 * argument and passes it to SetUI_Dungeon, which copies the table row into the index arrays and
 * from there into the widgets of the same position. The close button and the back key both end in
 * DesThis.
 */
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Popups;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Preview;

/// <summary>
/// The stage preview: a stage's name, its five wave enemies and its boss, and its three drops. It
/// fills itself from the message service's "SetUI_Dungeon" with {mode, stage}; only the stage
/// dungeon's stages show enemies and drops. It changes nothing, and leaves the input gate alone.
/// </summary>
public sealed class UI_Monster_View : Component
{
    /// <summary>
    /// Five wave enemies plus the boss; the template lays out its slots by this count too.
    /// </summary>
    public const int Enemies = 6;
    public const int Drops = 3;
    private const string Number = "NO.";

    public int mode = 1;
    public int stage = 1;
    public int[] mon_index = new int[Enemies];
    public int[] drop_item_index = new int[Drops];
    public int[] drop_item_type = new int[Drops];
    public int[] drop_item_rare = new int[Drops];

    public Label? Label_Name;
    public GameObject?[] OBUI_ENEMY = new GameObject?[Enemies];
    public Sprite?[] Sprite_Icon_Enemy = new Sprite?[Enemies];
    public ItemCell?[] Drop_Cells = new ItemCell?[Drops];

    public void SetUI_Dungeon(int[] pair)
    {
        var rules = HuntRules.Book;
        (mode, stage) = (pair[0], pair[1]);
        if (Label_Name is not null)
        {
            EntryText.Show(Label_Name, rules.Get_String_Name_Dungeon(mode, stage, true));
        }

        // The name is already set by now; for another mode, missing tables or an unknown stage the
        // slots and arrays keep what they held.
        if (mode != DungeonModes.STAGES || Core.Tables.DataTableManager.Instance?.refStage_1.GetValueOrDefault(stage) is not { } row)
        {
            return;
        }

        // The boss comes last, at index 5. The loop below runs to Enemies, so a shorter list would
        // throw.
        mon_index = [row.STAGE_M1, row.STAGE_M2, row.STAGE_M3, row.STAGE_M4, row.STAGE_M5, row.STAGE_BOSS];
        drop_item_index = [row.STAGE_DROP_MAT1_INDEX, row.STAGE_DROP_MAT2_INDEX, row.STAGE_DROP_MAT3_INDEX];
        // The first drop is taken as a material outright; only the other two read their type from
        // the row.
        drop_item_type = [EQ_TYPE.MATERIAL, row.STAGE_DROP_MAT2_TYPE, row.STAGE_DROP_MAT3_TYPE];
        for (var i = 0; i < Enemies; i++)
        {
            // An index below 1 marks an empty place and hides its slot: 0 hides it, 12 shows it
            // with the picture z12.
            OBUI_ENEMY[i]?.SetActive(mon_index[i] >= 1);
            Sprite_Icon_Enemy[i]?.Name = "z" + mon_index[i].ToString(CultureInfo.InvariantCulture);
        }

        for (var i = 0; i < Drops; i++)
        {
            // Index comes before type here, but type before index in Get_Eq_Sprite_Name; both are
            // ints, so a swap would still compile.
            drop_item_rare[i] = rules.Get_Rare_Equipment(drop_item_index[i], drop_item_type[i]);
            if (Drop_Cells[i] is { } cell)
            {
                cell.Icon.Name = rules.Get_Eq_Sprite_Name(drop_item_type[i], drop_item_index[i]);
                cell.Rarity = drop_item_rare[i];
                cell.Count.Text = Number + drop_item_index[i].ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>The close button and the back key.</summary>
    public void DesThis()
    {
        Lobby.Feedback.Sound.EffectManager_Click.instance?.AudioPlay_Click(0);
        World.Destroy(GameObject);
    }

    protected override void Update()
    {
        if (PopupClose.BackPressed(this))
        {
            DesThis();
        }
    }

    protected override bool OnMessage(string message, object? argument)
    {
        // SetUI_Dungeon reads two elements unchecked, so a shorter array is turned away here;
        // extra elements are ignored.
        if (message != EffectManager.SetUI_Dungeon || argument is not int[] { Length: >= 2 } pair)
        {
            return false;
        }

        SetUI_Dungeon(pair);
        return true;
    }
}
