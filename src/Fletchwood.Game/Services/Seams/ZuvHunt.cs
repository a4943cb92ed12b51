using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Services.Seams;

/// <summary>The lobby hunt's controller as the options panel reaches it.</summary>
internal sealed class ZuvHunt(GameScript_ZUV zuv) : IOptionHunt
{
    /// <summary>The hunt of the scene, or null where there is none.</summary>
    public static IOptionHunt? Live => GameScript_ZUV.instance is { IsDestroyed: false } z ? new ZuvHunt(z) : null;

    public void PlayerData_Save() => zuv.PlayerData_Save();

    public void Save_Off()
    {
        zuv.Bool_Save = false;
        zuv.Bool_Stream_Save_On = false;
    }

    public void Set_Now_Chapter(int chapter) => zuv.Now_Chapter = chapter;

    // A boss fight keeps the sky clear, as the hunt itself does when the boss comes out.
    public void Set_Active_Weather(bool active_) => zuv.Set_Active_Weather(active_ && !zuv.Bool_Boss_Batteing);

    public void Plus_Gold(double amount) => zuv.Plus_Gold(amount);

    public void Plus_Gem(int amount) => zuv.Plus_Gem(amount);

    public void Plus_Ruby(int amount) => zuv.Plus_Ruby(amount);

    public void Plus_Bcoin(int amount) => zuv.Plus_Bcoin(amount);

    public void Plus_Sp(int amount) => zuv.Plus_Sp(amount);

    public void Plus_Material(int index, int amount) => zuv.Plus_Material(index, amount);

    public void GetExp_noLVUP(int amount) => zuv.GetExp_noLVUP(amount);

    public void Check_Lv_Up_Test() => zuv.Check_Lv_Up_Test();
}
