namespace Fletchwood.Game.Rules.Codes;

/// <summary>
/// The highest item number of each kind the tables ship. The rule book starts from these, the item
/// art draws as many, and the content checks hold each table to them, so a row past a cap is caught
/// rather than never shown.
/// </summary>
public static class IndexCaps
{
    public const int Bow = 100;
    public const int Arrow = 60;
    public const int Glove = 25;
    public const int Belt = 25;
    public const int Ring = 25;
    public const int Pet = 50;
    public const int Skin = 137;
    public const int Charm = 60;
    public const int Artifact = 73;
    public const int Helmet = 30;
    public const int Armor = 30;

    /// <summary>The rule book's own soul cap; the gameplay scenes raise it to <see cref="ShippedSouls"/>.</summary>
    public const int Soul = 3;

    /// <summary>The soul table ships nineteen souls; packs grant souls 6, 7, 17 and 19.</summary>
    public const int ShippedSouls = 19;

    public const int SecretBook = 36;
    public const int Shoes = 30;
    public const int Necklace = 30;
    public const int Orbs = 30;
    public const int Adventurer = 8;
    public const int Earring = 30;
    public const int Wing = 30;
}
