using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>Whose orbs: a skill's or a potion's. Both climb rarities 1 to 5 by five orbs and an advance.</summary>
internal enum OrbOwner : byte
{
    Skill,
    Potion,
}

/// <summary>
/// One skill's or potion's five orbs and its rarity, as the save record holds them now, and what
/// may be bought. The rows, the advance button and the handlers ask the same questions here, so a
/// handler never buys what its button would not offer: an orb already owned, an advance short of
/// five orbs or past the top rarity.
/// </summary>
internal sealed class OrbSet
{
    public const int FirstOrb = 1;
    public const int Orbs = 5;

    private const int Skills = 6;
    private const int Potions = 4;

    private readonly OrbOwner owner;

    private OrbSet(OrbOwner owner, int index)
    {
        this.owner = owner;
        Index = index;
    }

    /// <summary>Skill 0 to 5 (5 the rage skill); null for any other number.</summary>
    public static OrbSet? Skill(int k) => k is >= 0 and < Skills ? new(OrbOwner.Skill, k) : null;

    /// <summary>Potion 0 to 3; null for any other number.</summary>
    public static OrbSet? Potion(int p) => p is >= 0 and < Potions ? new(OrbOwner.Potion, p) : null;

    public int Index { get; }

    /// <summary>The rarity as stored; the recipes and prices read it so.</summary>
    public int Rare => Rares[Index];

    /// <summary>The rarity the page shows: a stored value below 2 counts as 1.</summary>
    public int ShownRare => Math.Max(RARE_GRADE.STAR_1, Rare);

    public int Level => Levels[Index];

    public bool AtTop => Rare >= Book.Get_Max_Rare_Skill_Advance();

    public bool Complete
    {
        get
        {
            for (var n = FirstOrb; n <= Orbs; n++)
            {
                if (!Owned(n))
                {
                    return false;
                }
            }

            return true;
        }
    }

    public int AdvancePrice => owner == OrbOwner.Skill ? Book.Get_Price_Skill_Advance(Rare) : Book.Get_Price_Potion_Advance(Rare);

    private static DataBaseScript Book => Current.Rules;

    private static DataManager.GameData Record => Current.Record;

    private int[] Rares => owner == OrbOwner.Skill ? Record.Skill_Rare : Record.Potion_Rare;

    private int[] Levels => owner == OrbOwner.Skill ? Record.Skill_Lv : Record.Potion_Lv;

    private bool[] Jewels => (owner, Index) switch
    {
        (OrbOwner.Skill, 0) => Record.Skill_Jewel_0,
        (OrbOwner.Skill, 1) => Record.Skill_Jewel_1,
        (OrbOwner.Skill, 2) => Record.Skill_Jewel_2,
        (OrbOwner.Skill, 3) => Record.Skill_Jewel_3,
        (OrbOwner.Skill, 4) => Record.Skill_Jewel_4,
        (OrbOwner.Skill, _) => Record.Skill_Jewel_5,
        (_, 0) => Record.Potion_Jewel_0,
        (_, 1) => Record.Potion_Jewel_1,
        (_, 2) => Record.Potion_Jewel_2,
        _ => Record.Potion_Jewel_3,
    };

    public bool Owned(int n) => Slots.At(Jewels, n);

    public OrbRecipe Recipe(int n) => new(owner == OrbOwner.Skill
        ? Book.GetData_Skill_Orbs_Material(Index, n, Rare)
        : Book.GetData_Potion_Orbs_Material(Index, n, Rare));

    /// <summary>Orb n: hidden once owned, else open while the purse pays for it.</summary>
    public Offer Buy(int n, IPurse purse) => Offers.When(n is >= FirstOrb and <= Orbs && !Owned(n), Recipe(n).PaidBy(purse));

    /// <summary>The advance: shown once the five orbs are owned below the top rarity, open while the purse holds its gold.</summary>
    public Offer Advance(IPurse purse) => Offers.When(Complete && !AtTop, purse.Gold >= AdvancePrice);

    /// <summary>The locked twin of the advance: shown below the top rarity while an orb is missing.</summary>
    public bool AdvanceLocked => !Complete && !AtTop;

    /// <summary>Orb n is owned now, and it raised the level by one.</summary>
    public void TakeOrb(int n)
    {
        Jewels[n] = true;
        Levels[Index]++;
    }

    /// <summary>One rarity up; the five orbs start again.</summary>
    public void RaiseRare()
    {
        Array.Fill(Jewels, false, FirstOrb, Orbs);
        Rares[Index]++;
    }
}
