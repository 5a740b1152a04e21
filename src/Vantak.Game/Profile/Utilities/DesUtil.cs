/*
 * Turns text into UTF-8, enciphers it and writes Base64; Decrypt undoes the steps in reverse and
 * needs the same key and vector. Utils passes the two defaults, which are read from the settings
 * at each use.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vantak;

/// <summary>Obscures text with DES in CBC mode, written as Base64. Not fit for secrets.</summary>
public static class DesUtil
{
    private const int BlockLength = 8;

    public static string DEFAULT_KEY => AppSettings.Get("cipherKey");

    public static string DEFAULT_IV => AppSettings.Get("cipherVector");

    public static string Encrypt(string data, string key, string iv)
    {
        using DES cipher = CreateCipher(key);
        // Padding fills the last block, so 8 bytes of data become 16, or 24 Base64 characters.
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(data), FirstBlock(iv)));
    }

    public static string Decrypt(string data, string key, string iv)
    {
        using DES cipher = CreateCipher(key);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(data), FirstBlock(iv)));
    }

    [SuppressMessage("Security", "CA5351", Justification = "The algorithm is the format.")]
    private static DES CreateCipher(string key)
    {
        var cipher = DES.Create();
        cipher.Key = FirstBlock(key);
        return cipher;
    }

    /// <summary>
    /// Text under eight characters throws; characters outside ASCII give more than the eight bytes
    /// that DES accepts.
    /// </summary>
    private static byte[] FirstBlock(string text) => Encoding.UTF8.GetBytes(text[..BlockLength]);
}
