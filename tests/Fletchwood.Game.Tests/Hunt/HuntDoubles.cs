using System.Numerics;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Templates;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>A template registry over the default templates that notes every spawn.</summary>
internal sealed class TestRegistry : Component, ICombatRegistry
{
    /// <summary>
    /// Must be given when the component is created, as the lists below and the spawning methods
    /// read straight through it.
    /// </summary>
    public CombatTemplateSet Set = null!;

    /// <summary>
    /// Kind is the label passed to Make, Index the place in that kind's template list, and Value
    /// the number shown, or 0 for effects without one.
    /// </summary>
    public List<(string Kind, int Index, int Value)> Spawns { get; } = [];

    public List<(int Kind, int Amount)> Gold { get; } = [];

    public IReadOnlyList<Template> BIM_OB => Set.BIM_OB;
    public IReadOnlyList<Template> SKILL_OB => Set.SKILL_OB;
    public IReadOnlyList<Template> PET_BIM_OB => Set.PET_BIM_OB;
    public IReadOnlyList<Template> Active_SKILL_OB => Set.Active_SKILL_OB;
    public IReadOnlyList<Template> FX_BUFF => Set.FX_BUFF;
    public IReadOnlyList<Template> FX_GET_POTION => Set.FX_GET_POTION;
    public IReadOnlyList<Template> FX_TELEPORT => Set.FX_TELEPORT;
    public IReadOnlyList<Template> FX_DUST_Ground => Set.FX_DUST_Ground;
    public IReadOnlyList<Template> FX_DUST_Destory => Set.FX_DUST_Destory;
    public Template? FX_MAGIC_HIT => Set.FX_MAGIC_HIT;

    /// <summary>
    /// A negative index counts the kind at any index.
    /// </summary>
    public int Count(string kind, int index = -1) => Spawns.Count(s => s.Kind == kind && (index < 0 || s.Index == index));

    public IEnumerable<int> Values(string kind, int index) => Spawns.Where(s => s.Kind == kind && s.Index == index).Select(s => s.Value);

    public void MAKE_FX_Ping(int index_, Vector3 pos, float rotation) => Make("ping", Set.FX_SKILL_PING, index_, 0, pos);
    public void MAKE_FX_Charge(int index_, Vector3 pos, float rotation) => Make("charge", Set.FX_SKILL_CHARGE, index_, 0, pos);
    public void MAKE_FX_Charge_Enemy(int index_, Vector3 pos, float rotation) => Make("charge_enemy", Set.FX_SKILL_CHARGE_ENEMY, index_, 0, pos);
    public void MAKE_FX_HIT(int index_, Vector3 pos, float rotation) => Make("hit", Set.FX_HIT, index_, 0, pos);
    public void MAKE_FX_HIT_ELEMENTAL(int elemental_index_, Vector3 pos, float rotation) => Make("hit_ele", Set.FX_HIT_ELEMENTAL, elemental_index_, 0, pos);
    public void MAKE_FX_HEAL(int index_, Vector3 pos, float rotation) => Make("heal_fx", Set.FX_HEAL, index_, 0, pos);
    /// <summary>
    /// This effect has a single template, so it is wrapped in a list of one and always noted at
    /// index 0.
    /// </summary>
    public void MAKE_FX_SKILL_CHAIN_SKILL(Vector3 pos, float rotation) => Make("chain", [Set.FX_SKILL_CHAIN_SKILL], 0, 0, pos);
    public void MAKE_FX_TEXT_DAMAGE(int index_, int dam_, Vector3 pos, float rotation) => Make("damage", Set.Sprite_Number_Damage, index_, dam_, pos);
    public void MAKE_FX_TEXT_DAMAGE_Lastshot(int index_, int dam_, Vector3 pos, float rotation) => Make("last", Set.Sprite_Number_Damage_Lastshot, index_, dam_, pos);
    public void MAKE_FX_TEXT_DAMAGE_CONDITION(int index_, int dam_, Vector3 pos, float rotation) => Make("condition", Set.Sprite_Number_Condition, index_, dam_, pos);
    public void MAKE_FX_TEXT(int index_, int dam_, Vector3 pos, float rotation) => Make("text", Set.Sprite_Number, index_, dam_, pos);
    public void MAKE_FX_SP_TEXT(int index_, Vector3 pos, float rotation) => Make("word", Set.Sprite_Number_Sp, index_, 0, pos);
    public void MAKE_FX_Exp(int exp_, Vector3 pos, float rotation) => Make("exp", [Set.Sprite_Number_Exp], 0, exp_, pos);

    public void Drop_Gold(int gold_type_, int drop_gold_, Vector3 pos)
    {
        // Amounts of zero or less leave no entry, so the number of entries in Gold is the number
        // of real drops.
        if (drop_gold_ > 0)
        {
            Gold.Add((gold_type_, drop_gold_));
        }
    }

    /// <summary>
    /// Registering here lets code that asks the services for the registry find this one once the
    /// scene has started; HuntGame fetches it back the same way.
    /// </summary>
    protected override void Awake() => World.Services.Set<ICombatRegistry>(this);

    private void Make(string kind, IReadOnlyList<Template> list, int index, int value, Vector3 pos)
    {
        // The note is taken before the object is made, so it stays in the list even if an index
        // outside the template list makes the next line throw.
        Spawns.Add((kind, index, value));
        var o = World.Instantiate(list[index], pos);
        // Only objects with a text component get the number; plain effects are left as built. The
        // rotation given by callers is dropped before this point.
        o.GetComponent<IText>()?.SetTextData(value);
    }
}

/// <summary>The lobby controller's and the battle's reports, noted in order.</summary>
internal sealed class RecordingReports : ILobbyHuntReports, IBattleReports, IFloatingTexts, IFightMessages, ILobbyPanels
{
    /// <summary>
    /// One list for all five interfaces, so a test can compare the order of, say, drops, kills and
    /// experience. Positions are not noted.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Plain values that only a test changes; no report here moves them.
    /// </summary>
    public int State_Game { get; set; }

    public int State_All { get; set; }

    public Action? OnDeath { get; set; }

    public void todeath_player()
    {
        // The call is noted first, so a callback that looks at Calls already finds it.
        Calls.Add("todeath_player");
        OnDeath?.Invoke();
    }

    public void Monster_Die_Index(int index_monster_) => Calls.Add($"Monster_Die_Index {index_monster_}");
    public void Monster_Die_Type(int monster_type_) => Calls.Add($"Monster_Die_Type {monster_type_}");
    public void Monster_Die_Boss() => Calls.Add("Monster_Die_Boss");
    public void Monster_Fail_Boss() => Calls.Add("Monster_Fail_Boss");
    public void Drop_Item_enemy(Vector3 pos) => Calls.Add("Drop_Item_enemy");
    public void Drop_Potion(Vector3 pos) => Calls.Add("Drop_Potion");
    /// <summary>
    /// Only the soul's index is kept; a test cannot read the chance from the list.
    /// </summary>
    public void Drop_Soul_Material(Vector3 pos, int soul_index, float persent_drop_soul) => Calls.Add($"Drop_Soul_Material {soul_index}");
    public void Drop_Item_enemy_boss(Vector3 pos) => Calls.Add("Drop_Item_enemy_boss");
    public void Monster_Die() => Calls.Add("Monster_Die");
    public void GetExp_noLVUP(int exp) => Calls.Add($"GetExp_noLVUP {exp}");
    public void GetExp_Normal_Enemy(int exp) => Calls.Add($"GetExp_Normal_Enemy {exp}");
    public void GetExp(int exp) => Calls.Add($"GetExp {exp}");
    public void GetExp_Pet(int exp) => Calls.Add($"GetExp_Pet {exp}");
    public void Die_Chest_King(double damage, Vector3 pos) => Calls.Add($"Die_Chest_King {damage}");
    public void Monster_Time_Boss_Clear() => Calls.Add("Monster_Time_Boss_Clear");
    public void Drop_Heal(Vector3 pos) => Calls.Add("Drop_Heal");
    public void Make_LUMO_SP_POPUP(int index, Vector3 pos) => Calls.Add($"popup {index}");
    public void Make_LUMO_Mana_Speedup_POPUP(Vector3 pos) => Calls.Add("mana speed-up");
    public void Make_LUMO_Mana_FullCharge_POPUP(Vector3 pos) => Calls.Add("mana full");
    public void SystemMessage_Active_Skill(int index) => Calls.Add($"banner {index}");
    public void Msg_InGame_Get_Eq(int eq_type, int eq_index) => Calls.Add($"found {eq_type} {eq_index}");
}

/// <summary>A seeded source that first plays back queued fractions (0 to 1).</summary>
internal sealed class TestRandom(int seed) : IRandomSource
{
    private readonly SeededRandom seeded = new(seed);
    /// <summary>
    /// Shared by Value and both Range methods, so fractions must be queued in the exact order the
    /// tested code draws them.
    /// </summary>
    private readonly Queue<float> queued = new();

    /// <summary>
    /// A queued draw does not advance the seeded source, whose sequence goes on unchanged once the
    /// queue is empty.
    /// </summary>
    public float Value => queued.Count > 0 ? queued.Dequeue() : seeded.Value;

    public void Queue(params float[] fractions)
    {
        foreach (var f in fractions)
        {
            queued.Enqueue(f);
        }
    }

    /// <summary>
    /// Maps a fraction to min up to max - 1: Range(2, 6) with 0.5 gives 2 + 2 = 4, and with 1 the
    /// cap turns 6 into 5. An empty range gives min and leaves the queued fraction for the next
    /// draw.
    /// </summary>
    public int Range(int min, int max) =>
        queued.Count > 0 ? (max <= min ? min : Math.Min(max - 1, min + (int)Math.Floor(queued.Dequeue() * (max - min)))) : seeded.Range(min, max);

    /// <summary>
    /// Unlike the whole-number version this can return max itself: Range(2, 6) gives 3 for 0.25 and
    /// 6 for 1.
    /// </summary>
    public float Range(float min, float max) => queued.Count > 0 ? min + ((max - min) * queued.Dequeue()) : seeded.Range(min, max);
}
