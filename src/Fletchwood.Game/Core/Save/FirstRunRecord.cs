namespace Fletchwood.Game.Core.Save;

/// <summary>What a new player owns: bow 1, the first kind-13 item, orb 1 and skin 1, and six countdowns under way.</summary>
internal static class FirstRunRecord
{
    private const int StartingItem = 1;
    private const int StartingGrade = 1;
    private const float ShortCooldown = 660;
    private const float LongCooldown = 1100;
    private const int FirstTimedSlot = 10;
    private const int LastTimedSlot = 15;
    private const float CloudWait = 300;

    public static void Apply(DataManager.GameData d, string userId)
    {
        d.Now_Chapter_Lobby = 1;
        d.Equiped_Bow = StartingItem;
        d.Weapon_Unlock[StartingItem] = true;
        d.Weapon_Book[StartingItem] = true;
        d.Eq_13_Tb_Book[StartingItem] = true;
        d.Eq_13_Tb_Bool[StartingItem] = true;
        d.Equiped_16_Orbs = StartingItem;
        d.Eq_16_Orbs_Bool[StartingItem] = true;
        d.Eq_16_Orbs_Book[StartingItem] = true;
        d.Equiped_Skin = StartingItem;
        d.Skin_Bool[StartingItem] = true;
        d.Skin_Book[StartingItem] = true;
        Array.Fill(d.Skill_Rare, StartingGrade);
        Array.Fill(d.Potion_Rare, StartingGrade);
        d.UserID = userId;

        // Even slots wait the short time, odd ones the long.
        for (var slot = FirstTimedSlot; slot <= LastTimedSlot; slot++)
        {
            d.LastTime_Buff[slot] = slot % 2 == 0 ? ShortCooldown : LongCooldown;
        }

        d.Delay_Stream_Cloud = CloudWait;
    }
}
