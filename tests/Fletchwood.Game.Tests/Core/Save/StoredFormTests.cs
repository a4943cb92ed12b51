/*
 * Pins the stored form of the game record against a vector encrypted outside the game, so a change
 * in the JSON writer, the cipher or the preference name fails here. Where a record is ciphered,
 * KessaroPro2.Init must come first, as it hands over the key and the in-memory store. The JSON and
 * name tests call RecordJson and RecordCipher directly.
 */
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Tests.Core.Save;

[Collection(GameCollection.Name)]
public sealed class StoredFormTests
{
    [Fact]
    public void A_record_is_stored_exactly_as_the_outside_cipher_made_it_under_the_digest_name()
    {
        var prefs = new MemoryPrefs();
        KessaroPro2.Init("QORTAVENMU", prefs);
        var record = VectorRecord.Make();

        KessaroPro2.SetClass(PrefKeys.gameData, record);

        // Checked before the stored text, so a failure here points at the JSON and one further
        // down at the cipher or the name.
        Assert.Equal(VectorRecord.Json, RecordJson.Write(record));
        var entry = Assert.Single(prefs.Values);
        Assert.Equal(RecordCipher.PreferenceName("gameData"), entry.Key);
        Assert.Equal(VectorRecord.Stored, entry.Value);
        Assert.Equal(VectorRecord.Stored, KessaroPro2.GetStringData(PrefKeys.gameData, record));
    }

    [Fact]
    public void The_outside_vector_reads_back_member_for_member()
    {
        KessaroPro2.Init("QORTAVENMU", new MemoryPrefs());

        // The store passed to Init is empty, so the record can only come from the text given as
        // the second argument.
        var read = KessaroPro2.GetClass_String<DataManager.GameData>("unused", VectorRecord.Stored)!;

        Assert.Equal(VectorRecord.Json, RecordJson.Write(read));
        // This value lies above 2^53, so a trip through a double would lose the final 1.
        Assert.Equal(638771634000000001, read.Saved_7_Day_Time_long);
        Assert.Equal("Ådne \"Longbow\" 弓", read.playerName);
        Assert.Equal(179.5f, read.LastTime_Buff[9]);
        Assert.Equal(1e21, read.Eq_6_Pet_Exp[2]);
        Assert.Equal(500, read.Weapon_Lv.Length);
    }

    [Fact]
    public void The_preference_name_is_the_digest_read_as_text_with_replacement_characters()
    {
        // MD5("gameData") = 3e 40 c2 4f 65 4b 5d b3 13 54 49 00 af 53 b5 f7: each invalid byte reads as U+FFFD.
        var expected = "\u003e\u0040\ufffd\u004f\u0065\u004b\u005d\ufffd\u0013\u0054\u0049\u0000\ufffd\u0053\ufffd\ufffd";

        Assert.Equal(expected, RecordCipher.PreferenceName("gameData"));
    }

    /// <summary>
    /// 2^53 is still written as a number, while 2^53 + 1 would round to its neighbour as a double
    /// and is quoted. long.MinValue is a power of two and so exact; long.MaxValue is not.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(-42L, "-42")]
    [InlineData(9007199254740992L, "9007199254740992")]
    [InlineData(9007199254740993L, "\"9007199254740993\"")]
    [InlineData(long.MaxValue, "\"9223372036854775807\"")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void A_long_is_a_number_only_when_a_double_holds_it_exactly(long value, string stored)
    {
        var record = new DataManager.GameData { Saved_Time_Offline = value };

        var json = RecordJson.Write(record);

        // The trailing comma ends the match at the value's end, so a longer number cannot pass.
        Assert.Contains($"\"Saved_Time_Offline\":{stored},", json, StringComparison.Ordinal);
        Assert.Equal(value, RecordJson.Read<DataManager.GameData>(json)!.Saved_Time_Offline);
    }

    [Fact]
    public void A_wrong_key_does_not_read_the_record()
    {
        KessaroPro2.Init("ANOTHERKEY", new MemoryPrefs());

        Assert.ThrowsAny<Exception>(() => KessaroPro2.GetClass_String<DataManager.GameData>("unused", VectorRecord.Stored));
    }
}
