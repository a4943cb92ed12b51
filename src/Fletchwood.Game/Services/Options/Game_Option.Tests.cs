/*
 * Grants test money, materials, items, levels and stages to the player's record. Most buttons pass
 * a grant to Gated, which checks the panel, runs the grant and then saves through Hunt. Random
 * grants go through Unlock, once or through Eleven, and the indexes it answers are mostly handed
 * to a popup. The reset, level-up and stage buttons bypass Gated, as they need another ending: a
 * quit, the level-up's own save or a lobby reload. Currency, materials and experience pass through
 * Hunt, while items and cleared stages are written straight into Record's arrays.
 */
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Services.Options;

/// <summary>
/// The developer buttons, shown only in developer builds; the handlers themselves do not ask.
/// Unless said, one does nothing while a popup is open and ends with the hunt's save.
/// </summary>
public sealed partial class Game_Option
{
    private const int Million = 1_000_000;
    private const int Draws = 11;
    private const int RandomBows = 36;
    private const int RandomArrows = 60;
    private const int RandomSkins = 66;
    private const int AllSkins = 137;
    private const int SparesPerItem = 50;
    private const int SparesPerDraw = 5;
    private const int LastMaterial = 199;
    private const int Modes = 12;

    /// <summary>
    /// Looked up on every use, so a grant writes to the record held at that moment and not to one
    /// kept from earlier.
    /// </summary>
    private static DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>
    /// A destroyed instance counts as absent. Callers then fall back to a cap of 0, or to a stage
    /// limit of 1 in the all-stages button.
    /// </summary>
    private static DataBaseScript? Book => DataBaseScript.instance is { IsDestroyed: false } b ? b : null;

    private static EffectManager? Popups => EffectManager.instance is { IsDestroyed: false } m ? m : null;

    /// <summary>Deletes every preference and the record and quits; no save.</summary>
    public void toreset()
    {
        if (!UiActive)
        {
            return;
        }

        // Not routed through Gated, which would call the hunt's save after the deletion.
        DataManager.Instance.DeleteAllData_Debug();
        World.RequestQuit();
    }

    public void totest_gold() => Gated(() => Hunt?.Plus_Gold(Million));

    public void totest_gem() => Gated(() =>
    {
        Hunt?.Plus_Gem(Million);
        Hunt?.Plus_Ruby(Million);
        Hunt?.Plus_Bcoin(Million);
    });

    /// <summary>
    /// The two loops overlap: materials 11 to 15 are granted 100 and then 1000, so 1100 each, while
    /// the others from 1 to 199 are granted 1000.
    /// </summary>
    public void totest_stone() => Gated(() =>
    {
        for (var i = 11; i <= 15; i++)
        {
            Hunt?.Plus_Material(i, 100);
        }

        for (var i = 1; i <= LastMaterial; i++)
        {
            Hunt?.Plus_Material(i, 1000);
        }
    });

    public void totest_sp() => Gated(() => Hunt?.Plus_Sp(10));

    public void totest_weapon_have_plus() => Gated(() =>
    {
        // Index 0 is left alone, and each array must reach its table's maximum index. Without a
        // Book the cap is 0 and nothing changes.
        EachUpTo(Book?.WEAPON_INDEX_MAX ?? 0, i => Record.Weapon_Have[i] += SparesPerItem);
        EachUpTo(Book?.MAX_INDEX_ARROW ?? 0, i => Record.Arrow_Have[i] += SparesPerItem);
    });

    public void totest_weapon_unlock() => Gated(() =>
    {
        EachUpTo(Book?.WEAPON_INDEX_MAX ?? 0, i => Record.Weapon_Unlock[i] = true);
        EachUpTo(Book?.MAX_INDEX_ARROW ?? 0, i => Record.Arrow_Unlock[i] = true);
    });

    /// <summary>
    /// The draw is an argument of a null-conditional call, so without a live Popups it is not
    /// evaluated and no bow is unlocked. The other draws written inside a popup call behave the
    /// same way.
    /// </summary>
    public void totest_weapon_unlock_random() => Gated(() => Popups?.Msg_Get_Bow(Unlock(Record.Weapon_Unlock, RandomBows)));

    public void totest_weapon_11X_unlock_random() => Gated(() => Popups?.Msg_Get_Bow_11X(Eleven(() => Unlock(Record.Weapon_Unlock, RandomBows))));

    public void totest_arrow_unlock_random() => Gated(() => Popups?.Msg_Get_Arrow(Unlock(Record.Arrow_Unlock, RandomArrows)));

    /// <summary>
    /// Each draw unlocks an arrow and adds 5 spares of it, so an arrow drawn twice gains 10; the
    /// bow version only unlocks.
    /// </summary>
    public void totest_arrow_11X_unlock_random() => Gated(() => Popups?.Msg_Get_Arrow_11X(Eleven(() => Spare(Record.Arrow_Have, Unlock(Record.Arrow_Unlock, RandomArrows)))));

    public void totest_skin_unlock_random() => Gated(() => Popups?.Msg_Get_Skin(Unlock(Record.Skin_Bool, RandomSkins)));

    public void totest_skin_11X_unlock_random() => Gated(() => Popups?.Msg_Get_Skin_11X(Eleven(() => Unlock(Record.Skin_Bool, AllSkins))));

    /// <summary>
    /// The drawn index is dropped: this grant opens no popup.
    /// </summary>
    public void totest_pet_unlock_random() => Gated(() => Unlock(Record.Eq_6_Pet_Bool, Book?.MAX_INDEX_PET ?? 0));

    public void totest_pet_11X_unlock_random() => Gated(() => Eleven_Of(EQ_TYPE.PET, Record.Eq_6_Pet_Bool, Record.Eq_6_Pet_Have, Book?.MAX_INDEX_PET ?? 0));

    public void totest_glove_11X_unlock_random() => Gated(() => Eleven_Of(EQ_TYPE.GLOVE, Record.Eq_3_Glove_Bool, Record.Eq_3_Glove_Have, Book?.MAX_INDEX_GLOVE ?? 0));

    public void totest_belt_11X_unlock_random() => Gated(() => Eleven_Of(EQ_TYPE.BELT, Record.Eq_4_Belt_Bool, Record.Eq_4_Belt_Have, Book?.MAX_INDEX_BELT ?? 0));

    public void totest_ring_11X_unlock_random() => Gated(() => Eleven_Of(EQ_TYPE.RING, Record.Eq_5_Ring_Bool, Record.Eq_5_Ring_Have, Book?.MAX_INDEX_RING ?? 0));

    /// <summary>No gate and no save of its own: the level-up saves.</summary>
    public void totest_lvup() => LevelUp(1000);

    public void totest_lvup_100000() => LevelUp(100000);

    public void totest_gostage1()
    {
        Hunt?.Set_Now_Chapter(1);
        Hunt?.PlayerData_Save();
        ReloadLobby();
    }

    public void totest_gostage_ALL()
    {
        for (var mode = 0; mode < Modes; mode++)
        {
            // One below the table's limit, so a limit of 100 stores 99; without a Book, 1 - 1
            // stores 0 for each mode. Both arrays need an entry for modes 0 to 11.
            Record.MAX_STAGE_CLAER[mode] = (Book?.MAX_STAGE_DUNGEONS[mode] ?? 1) - 1;
        }

        // Saves before the reload, so that the lobby is not rebuilt ahead of the changed record
        // being saved.
        Hunt?.PlayerData_Save();
        ReloadLobby();
    }

    private void LevelUp(int experience)
    {
        // The experience goes in before the level check, which has to see it.
        Hunt?.GetExp_noLVUP(experience);
        Hunt?.Check_Lv_Up_Test();
    }

    private void Gated(Action grant)
    {
        if (!UiActive)
        {
            return;
        }

        // The save follows the grant in the same call, so it covers what was granted, and a grant
        // that throws skips it. Without a Hunt, grants made directly to Record still happen but
        // are not saved here.
        grant();
        Hunt?.PlayerData_Save();
    }

    private void Eleven_Of(int kind, bool[] owned, int[] spares, int cap)
    {
        // Drawn before Popups is looked at, so the items are granted even when no popup can show
        // them. The two arrays must use the same indexes, since the index unlocked in one receives
        // the spares in the other.
        var indexes = Eleven(() => Spare(spares, Unlock(owned, cap)));
        Popups?.Msg_Get_Eq_11X(Enumerable.Repeat(kind, Draws).ToArray(), indexes);
    }

    /// <summary>Unlocks a uniformly drawn index from 1 to <paramref name="cap"/>, both ends, and answers it.</summary>
    private int Unlock(bool[] owned, int cap)
    {
        // Range leaves out its upper bound, hence the + 1. The array's last index also limits the
        // draw: cap 60 with 50 slots gives Range(1, 50), so 1 to 49. An item already owned can be
        // drawn again.
        var i = this.RandomSource().Range(1, Math.Min(cap, owned.Length - 1) + 1);
        owned[i] = true;
        return i;
    }

    /// <summary>
    /// Answers the index it was given, so that it can wrap Unlock inside a draw.
    /// </summary>
    private static int Spare(int[] spares, int i)
    {
        spares[i] += SparesPerDraw;
        return i;
    }

    /// <summary>
    /// ToArray runs the draws here, exactly once. A lazy sequence would draw, and grant, again each
    /// time it was read. Repeats are kept.
    /// </summary>
    private static int[] Eleven(Func<int> draw) => Enumerable.Range(0, Draws).Select(_ => draw()).ToArray();

    private static void EachUpTo(int cap, Action<int> action)
    {
        for (var i = 1; i <= cap; i++)
        {
            action(i);
        }
    }
}
