using System.Security.Cryptography;
using System.Text;

namespace Fletchwood.Game.Core.Save;

/// <summary>
/// Two-key Triple-DES in ECB mode with PKCS#7 padding, keyed by the MD5 digest of a secret, and
/// Base64 around it. The format is fixed by the saves already on players' machines.
/// </summary>
public sealed class RecordCipher
{
    private const int DigestLength = 16;
    private const int ExpandedKeyLength = 24;

    private readonly TripleDES cipher;

    public RecordCipher(string secretKey)
    {
        cipher = TripleDES.Create();
        cipher.Key = Expand(MD5.HashData(Encoding.UTF8.GetBytes(secretKey)));
    }

    /// <summary>
    /// The preference name under which a logical key is kept: its MD5 digest read as UTF-8, with
    /// every invalid sequence replaced by U+FFFD.
    /// </summary>
    public static string PreferenceName(string key) => Encoding.UTF8.GetString(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    public string Encrypt(string plainText) =>
        Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(plainText), PaddingMode.PKCS7));

    /// <summary>Throws <see cref="FormatException"/> or <see cref="CryptographicException"/> on a text that is not ours.</summary>
    public string Decrypt(string storedText) =>
        Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(storedText), PaddingMode.PKCS7));

    // Some platforms refuse a 16-byte Triple-DES key; K1 K2 K1 is the same cipher spelt out.
    private static byte[] Expand(byte[] digest)
    {
        var key = new byte[ExpandedKeyLength];
        digest.CopyTo(key, 0);
        digest.AsSpan(0, ExpandedKeyLength - DigestLength).CopyTo(key.AsSpan(DigestLength));
        return key;
    }
}
