using System.Globalization;
using Fletchwood.Game.Battle.Entry.Tabs;
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// A world stage of the lobby hunt: row <see cref="Numb"/> of the world table at the difficulty the
/// world page shows. Travel once the hunt has reached it; the stage it plays wears the marker. It
/// draws itself again every second while shown, so a new difficulty reaches every row at once.
/// </summary>
public sealed class Btn_togo_World : EntryRow
{
    /// <summary>The row of the world table, 1 to 100.</summary>
    public int Numb = 1;

    public float Time_Repeat = 1f;
    public float Stream_Time;

    /// <summary>The world stage the row stands for now.</summary>
    public int world_num;

    public Btn_togo_World() => Mode = EntryGate.WorldMode;

    public override void Go() => Hunt?.togo_world(world_num);

    protected override void Update()
    {
        Stream_Time += Time.DeltaTime;
        if (Stream_Time > Time_Repeat)
        {
            Stream_Time = 0;
            SetUI();
        }
    }

    internal override StageLook Look()
    {
        var rules = Rules;
        world_num = WorldTabs.StageOf(Numb, GameScript_UI.Live?.UI_World_Move_Difficult ?? 0);
        var row = Tables.refStage_Lobby.GetValueOrDefault(Numb);
        var now = Hunt?.Now_Chapter ?? 0;
        var reached = world_num <= EntryGate.Best(Mode);
        var current = reached && world_num == now;
        var drops = row is null ? [] : new DropLook?[] { Material(row.STAGE_DROP_INDEX_1), Material(row.STAGE_DROP_INDEX_2) };
        return new StageLook
        {
            Name = rules.Get_String_Name_Dungeon(Mode, world_num, true),
            Level = StageDrops.Level(rules.Lobby_Map_Lv_Map_Num(world_num)[1]),
            Map = row is null ? null : "MAP_" + row.STAGE_BG.ToString(CultureInfo.InvariantCulture),
            Enemy = row is null ? null : StageDrops.Enemy(row.STAGE_ENEMY_INDEX),
            Tint = !reached ? StageTint.Locked : current ? StageTint.Current : StageTint.Open,
            Drops = drops,
            Go = Button(EntryGate.CanTravel(rules, world_num, now)),
            Now = current,
            Lock = reached ? 0 : EntryText.ClearBefore,
        };
    }

    private static DropLook Material(int index) =>
        new(Rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, index), Rules.Get_Rare_Material(index));
}
