using System.Runtime.CompilerServices;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Tests.Core.Save;

/// <summary>
/// A played record whose stored form was made outside the game:
/// <c>openssl enc -des-ede -K f39425bdc76a280ae52b83af69df9918 -nosalt -base64 -A &lt; played.json</c>
/// (the key is the MD5 digest of the shipped key string). It holds the number forms that matter:
/// a fraction, a long beyond what a double holds, one just within, an exponent, non-ASCII text.
/// </summary>
internal static class VectorRecord
{
    public const string UserId = "5BE41C0D8F6A";

    public static DataManager.GameData Make()
    {
        var d = new DataManager.GameData();
        FirstRunRecord.Apply(d, UserId);
        d.playerName = "Ådne \"Longbow\" 弓";
        d.playerLevel = 37;
        d.playerExp = 0.1;
        d.gold = 1234567.891;
        d.gem = 250;
        d.Saved_7_Day_Time_long = 638771634000000001;
        d.Saved_Time_Offline = 1L << 53;
        d.LastTime_Buff[3] = 0.1f;
        d.LastTime_Buff[9] = 179.5f;
        d.Random_Numb[0] = 37.42f;
        d.Random_Numb_Num = 12;
        d.Eq_6_Pet_Exp[2] = 1e21;
        d.Infor_Total_Playtime = 86400.25;
        d.Weapon_Unlock[7] = true;
        d.Weapon_Lv[7] = 12;
        return d;
    }

    public static string Json => Read("played.json");

    public static string Stored => Read("played.b64");

    private static string Read(string name, [CallerFilePath] string here = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "Vectors", name));
}
