using Fletchwood.Game.Battle.Entry;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>
/// The lobby's way into the dungeons: the entry of each mode, the sweeps of cleared stages, the
/// world stage the hunt moves to and the stage preview. Each refuses by the same test that dims or
/// hides its button (<see cref="EntryGate"/>), and while a popup holds the input gate.
/// </summary>
public sealed partial class GameScript_ZUV
{
    public void togo_dungeon(int stage) => DungeonEntry.Enter(this, DungeonModes.STAGES, stage);

    public void togo_dungeon_2(int stage) => DungeonEntry.Enter(this, DungeonModes.PETS, stage);

    public void togo_dungeon_3(int stage) => DungeonEntry.Enter(this, DungeonModes.RINGS, stage);

    /// <summary>The floor after the best one.</summary>
    public void togo_dungeon_4() => DungeonEntry.Enter(this, DungeonModes.TOWER, Record.MAX_STAGE_CLAER[DungeonModes.TOWER] + 1);

    /// <summary>The chest king has one stage.</summary>
    public void togo_dungeon_5() => DungeonEntry.Enter(this, DungeonModes.CHEST_KING, 1);

    public void togo_dungeon_6(int stage) => DungeonEntry.Enter(this, DungeonModes.ARTIFACTS, stage);

    public void togo_dungeon_7(int stage) => DungeonEntry.Enter(this, DungeonModes.NECKLACES, stage);

    public void togo_dungeon_8(int stage) => DungeonEntry.Enter(this, DungeonModes.ORBS, stage);

    public void togo_dungeon_9(int stage) => DungeonEntry.Enter(this, DungeonModes.LABYRINTH_1, stage);

    public void togo_dungeon_10(int stage) => DungeonEntry.Enter(this, DungeonModes.TRIALS, stage);

    public void togo_dungeon_11(int stage) => DungeonEntry.Enter(this, DungeonModes.LABYRINTH_2, stage);

    public void togo_dungeon_2_pass(int stage) => Sweeps.Currency(this, DungeonModes.PETS, stage);

    public void togo_dungeon_3_pass(int stage) => Sweeps.Currency(this, DungeonModes.RINGS, stage);

    public void togo_dungeon_5_pass() => Sweeps.ChestKing(this);

    /// <summary>Moves the idle hunt to a world stage it has reached and starts the lobby again there.</summary>
    public void togo_world(int n)
    {
        if (!EntryGate.CanTravel(Rules, n, Now_Chapter))
        {
            return;
        }

        Now_Chapter = n;
        PlayerData_Save();
        DungeonEntry.Load(this, SceneNames.Loading_tolobby);
    }

    /// <summary>The enemies and drops of a stage of the stage dungeon, in a popup.</summary>
    public void todungeon_1_infor(int stage)
    {
        if (!UiActive)
        {
            return;
        }

        Messages?.SysMsg_DUNGEON_UI(DungeonModes.STAGES, stage);
        EffectManager_Click.instance?.AudioPlay_Click(0);
    }
}
