/*
 * Builds the damaged data folders that the start-up test runs the game on, each a named pair of
 * what lies at the preference path and at the backup path. Cases starts from two good files: Whole
 * damages the bytes of a file, Records damages the text of the encrypted record, and WithEntry and
 * Renamed edit single JSON entries. One Random made from the seed feeds them in turn, so the same
 * files and seed give the same cases, while adding or moving a draw changes those after it.
 */
using System.Text;
using System.Text.Json.Nodes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Core.Save;

/// <summary>What lies at one path before the game starts: bytes, nothing, or a folder (with one file in it).</summary>
internal abstract record Spot
{
    public static Spot Of(byte[] bytes) => new FileSpot(bytes);

    public static readonly Spot Missing = new MissingSpot();

    /// <summary>
    /// Carries no content itself: the test's Lay creates the directory with one small file inside,
    /// and later looks for that file to tell whether the folder was kept.
    /// </summary>
    public static readonly Spot Folder = new FolderSpot();
}

/// <summary>
/// Record equality compares the array by reference, so two spots with equal bytes are not equal;
/// compare Bytes by content.
/// </summary>
internal sealed record FileSpot(byte[] Bytes) : Spot;

internal sealed record MissingSpot : Spot;

internal sealed record FolderSpot : Spot;

/// <summary>One damaged data folder: the preference file and the previous one as they are found.</summary>
internal sealed record DamageCase(string Name, Spot Main, Spot Backup);

/// <summary>
/// Damaged variants of a good preference file and its previous copy, from a seed: the whole file
/// torn, flipped, replaced or moved; the record inside it broken at each layer (Base64, cipher,
/// JSON); settings of the wrong kind; entries of no stored kind.
/// </summary>
internal static class Damage
{
    /// <summary>
    /// Must be the key the game encrypts its record with, or ReadRecord could not open a file the
    /// game saved.
    /// </summary>
    public const string SaveKey = "QORTAVENMU";

    public static readonly string RecordName = SavedRecord.Name;

    private static readonly RecordCipher Cipher = new(SaveKey);

    /// <summary>Settings a player sets, each written by the game only when the player acts.</summary>
    public static readonly string[] Settings =
    [
        PrefKeys.auto, PrefKeys.auto_skill, PrefKeys.auto_potion, PrefKeys.auto_boss, PrefKeys.Potion_float, PrefKeys.Language,
        PrefKeys.bgmoff, PrefKeys.effectoff, PrefKeys.skill_effect, PrefKeys.on_magic_arrow, PrefKeys.Potion_on_3, PrefKeys.fps,
        PrefKeys.Performance, PrefKeys.texton1, PrefKeys.USERID, PrefKeys.Cam_Type, PrefKeys.Weather, PrefKeys.effect2d, PrefKeys.pw_popup,
        PrefKeys.play15x, PrefKeys.LOBBY_EVENT_POPUP, PrefKeys.LOBBY_FASTQUEST_POPUP, PrefKeys.review, PrefKeys.GDPR_COUNTY_AGREE, PrefKeys.RM_01,
    ];

    /// <summary>
    /// Kept as text because each is parsed afresh for the file it goes into. 5000000000 is above
    /// the 32-bit limit of 2147483647, and null comes out of JsonNode.Parse as a C# null, which
    /// WithEntry takes as a removal.
    /// </summary>
    private static readonly string[] WrongKinds = ["\"1\"", "1.0", "7", "[1]", "{\"a\":1}", "true", "5000000000", "null", "\"\""];

    /// <summary>
    /// Both inputs must be JSON objects whose record entry opens with SaveKey, since StoredRecord
    /// and Records read it without a check. As an iterator it draws and throws nothing until it is
    /// enumerated.
    /// </summary>
    public static IEnumerable<DamageCase> Cases(byte[] main, byte[] backup, int seed)
    {
        var random = new Random(seed);
        foreach (var (name, bytes) in Whole(main, random))
        {
            yield return new DamageCase("file " + name, Spot.Of(bytes), Spot.Of(backup));
        }

        // Of the 59 variants Whole yields, the even positions leave 30. The filter runs after a
        // variant is made, so the skipped ones still draw from random.
        foreach (var (name, bytes) in Whole(backup, random).Where((_, i) => i % 2 == 0))
        {
            yield return new DamageCase("previous file " + name, Spot.Of(main), Spot.Of(bytes));
        }

        // Zip steps both sequences together, so a pair shares its kind of damage but not its
        // numbers: position 6 is a cut in both files, each at its own place, and the case name
        // gives only the main file's.
        var both = Whole(main, random).Zip(Whole(backup, random)).Where((_, i) => i % 6 == 0);
        foreach (var ((name, a), (_, b)) in both)
        {
            yield return new DamageCase("both files " + name, Spot.Of(a), Spot.Of(b));
        }

        yield return new DamageCase("folder in place of the file", Spot.Folder, Spot.Of(backup));
        yield return new DamageCase("folder in place of the previous file", Spot.Of(main), Spot.Folder);
        yield return new DamageCase("folders in place of both", Spot.Folder, Spot.Folder);
        yield return new DamageCase("file missing, previous present", Spot.Missing, Spot.Of(backup));
        yield return new DamageCase("previous file missing", Spot.Of(main), Spot.Missing);

        foreach (var (name, text) in Records(StoredRecord(main), random))
        {
            yield return new DamageCase("record " + name, Spot.Of(WithEntry(main, RecordName, JsonValue.Create(text))), Spot.Of(backup));
        }

        foreach (var (name, text) in Records(StoredRecord(backup), random).Where((_, i) => i % 4 == 0))
        {
            // The same damaged text goes into both files. A JsonNode can have only one parent, so
            // each file gets a JsonValue of its own.
            var bad = Spot.Of(WithEntry(backup, RecordName, JsonValue.Create(text)));
            yield return new DamageCase("both records " + name, Spot.Of(WithEntry(main, RecordName, JsonValue.Create(text))), bad);
        }

        foreach (var kind in new[] { "42", "[1]", "{}", "true", "null", "1.5" })
        {
            yield return new DamageCase($"record entry {kind}", Spot.Of(WithEntry(main, RecordName, JsonNode.Parse(kind))), Spot.Of(backup));
        }

        // The USERID entry stays, and the test's Expected takes it as the sign that a player was
        // here: it then turns to the previous file instead of expecting a new game.
        yield return new DamageCase("record entry gone, player ID kept", Spot.Of(WithEntry(main, RecordName, null)), Spot.Of(backup));
        yield return new DamageCase("record entry under a flipped name", Spot.Of(Renamed(main, RecordName, FlipChar(RecordName, random))), Spot.Of(backup));
        yield return new DamageCase("record entry gone from both, player ID kept", Spot.Of(WithEntry(main, RecordName, null)), Spot.Of(WithEntry(backup, RecordName, null)));

        foreach (var key in Settings)
        {
            // OrderBy draws one sort key for each of the nine kinds, which shuffles them, and Take
            // keeps four different ones.
            foreach (var kind in WrongKinds.OrderBy(_ => random.Next()).Take(4))
            {
                // The test picks out names starting with "setting" or "entry of no stored kind" to
                // check that entries kept their values, and casts Main to FileSpot for it, so the
                // prefixes and the kind of spot belong together.
                yield return new DamageCase($"setting {key} = {kind}", Spot.Of(WithEntry(main, key, JsonNode.Parse(kind))), Spot.Of(backup));
            }
        }

        foreach (var kind in new[] { "true", "false", "[1,2]", "{\"x\":[null]}", "5000000000", "-5000000000", "1e400", "[]" })
        {
            // The parsed node keeps the text of a number, so 1e400, beyond the range of a double,
            // reaches the file as written, here under FUTURE_5.
            yield return new DamageCase($"entry of no stored kind {kind}", Spot.Of(WithEntry(main, "FUTURE_" + kind.Length, JsonNode.Parse(kind))), Spot.Of(backup));
        }
    }

    /// <summary>The record stored in a file's bytes, decoded; null when either does not read.</summary>
    public static DataManager.GameData? ReadRecord(byte[] file) => SavedRecord.Read(file, SaveKey);

    public static byte[] WithRecord(byte[] file, DataManager.GameData record) =>
        WithEntry(file, RecordName, JsonValue.Create(Cipher.Encrypt(RecordJson.Write(record))));

    /// <summary>
    /// Throws when the entry is absent or is not a string, so it is only for good files.
    /// </summary>
    private static string StoredRecord(byte[] file) => JsonNode.Parse(file)![RecordName]!.GetValue<string>();

    /// <summary>
    /// Needs at least 20 bytes, because one variant is split there. Slices and ToArray copy, so
    /// good itself stays unchanged.
    /// </summary>
    private static IEnumerable<(string, byte[])> Whole(byte[] good, Random random)
    {
        yield return ("emptied", []);
        yield return ("cut to one byte", good[..1]);
        yield return ("cut short of its end", good[..^1]);
        yield return ("cut in half", good[..(good.Length / 2)]);
        for (var i = 0; i < 10; i++)
        {
            // Next leaves out its upper bound, so the cut runs from 0, an empty file, to one byte
            // short of the whole.
            var at = random.Next(good.Length);
            yield return ($"cut at {at}", good[..at]);
        }

        for (var i = 0; i < 32; i++)
        {
            var bytes = good.ToArray();
            var flips = 1 + random.Next(3);
            for (var f = 0; f < flips; f++)
            {
                // Flips one of the eight bits of a random byte. Two flips on the same bit cancel
                // out; the test's Lost allows for that by looking for a kept copy only when the
                // bytes differ from the good file.
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
            }

            yield return ($"{flips} bits flipped ({i})", bytes);
        }

        var noise = new byte[1 + random.Next(4096)];
        random.NextBytes(noise);
        yield return ("random bytes", noise);
        yield return ("zeros", new byte[good.Length]);
        yield return ("a block zeroed", Zeroed(good, random.Next(good.Length / 2), 512));
        yield return ("text that is no JSON", "Fletchwood preferences\n"u8.ToArray());
        // 0xC3 opens a two-byte sequence that 0x28 cannot continue, and 0xFF occurs nowhere in
        // UTF-8.
        yield return ("invalid UTF-8 inside", good[..20].Concat(new byte[] { 0xC3, 0x28, 0xFF }).Concat(good[20..]).ToArray());
        yield return ("a byte-order mark in front", new byte[] { 0xEF, 0xBB, 0xBF }.Concat(good).ToArray());
        yield return ("twice over", good.Concat(good).ToArray());
        foreach (var kind in new[] { "[]", "\"text\"", "42", "null", "true", "[{}]" })
        {
            yield return ($"a JSON {kind}", Encoding.UTF8.GetBytes(kind));
        }
    }

    /// <summary>The stored text of a good record, broken at each layer.</summary>
    private static IEnumerable<(string, string)> Records(string good, Random random)
    {
        yield return ("empty", "");
        yield return ("not Base64", "this is not Base64!");
        // 96 bytes make 128 Base64 characters with no padding, so the first layer passes and the
        // cipher gets the noise.
        yield return ("Base64 of noise", Convert.ToBase64String(Noise(random, 96)));
        yield return ("under another key", new RecordCipher("SOMEONEELSE").Encrypt(Cipher.Decrypt(good)));
        for (var i = 0; i < 8; i++)
        {
            var at = random.Next(good.Length);
            yield return ($"text cut at {at}", good[..at]);
        }

        for (var i = 0; i < 14; i++)
        {
            yield return ($"a character changed ({i})", FlipChar(good, random));
        }

        // From here on the damage is done to the JSON and encrypted again with the right key, so
        // only the JSON layer meets it.
        var json = Cipher.Decrypt(good);
        for (var i = 0; i < 5; i++)
        {
            yield return ($"JSON cut ({i})", Cipher.Encrypt(json[..random.Next(json.Length)]));
        }

        foreach (var (field, value) in new[] { ("playerLevel", "\"x\""), ("Ability_Lv", "5"), ("gold", "[1]"), ("UserID", "7"), ("Skin_Bool", "[1,2]"), ("playerExp", "true"), ("LastTime_Buff", "{}"), ("playerLevel", "1e99") })
        {
            // Parsed anew each time, so that a case has one wrong field and not also those of the
            // cases before it.
            var node = JsonNode.Parse(json)!.AsObject();
            node[field] = JsonNode.Parse(value);
            yield return ($"{field} = {value}", Cipher.Encrypt(node.ToJsonString()));
        }

        yield return ("JSON null", Cipher.Encrypt("null"));
        yield return ("JSON array", Cipher.Encrypt("[]"));
        yield return ("JSON text", Cipher.Encrypt("\"gameData\""));
    }

    /// <summary>
    /// Returns new bytes and leaves the input alone. A null value removes the key; any other
    /// replaces the entry or adds it, and must not yet belong to another node.
    /// </summary>
    private static byte[] WithEntry(byte[] file, string key, JsonNode? value)
    {
        var node = JsonNode.Parse(file)!.AsObject();
        if (value is null)
        {
            node.Remove(key);
        }
        else
        {
            node[key] = value;
        }

        return Encoding.UTF8.GetBytes(node.ToJsonString());
    }

    private static byte[] Renamed(byte[] file, string key, string to)
    {
        var node = JsonNode.Parse(file)!.AsObject();
        var value = node[key];
        // Removing comes first because it detaches the value; a node that still has a parent
        // throws when it is added again.
        node.Remove(key);
        node[to] = value;
        return Encoding.UTF8.GetBytes(node.ToJsonString());
    }

    private static string FlipChar(string text, Random random)
    {
        var chars = text.ToCharArray();
        var at = random.Next(chars.Length);
        // Always a real change: "QAB" at 1 becomes "QBB", at 0 "AAB". Both letters belong to the
        // Base64 alphabet, so away from the padding the text still decodes and the damage shows
        // further in.
        chars[at] = chars[at] == 'A' ? 'B' : 'A';
        return new string(chars);
    }

    private static byte[] Zeroed(byte[] good, int from, int length)
    {
        var bytes = good.ToArray();
        // The length is clipped to the end of the array: in 600 bytes, 512 from position 200
        // clears only the last 400.
        Array.Clear(bytes, from, Math.Min(length, bytes.Length - from));
        return bytes;
    }

    private static byte[] Noise(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }
}
