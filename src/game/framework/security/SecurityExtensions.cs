/*
 * Both AES directions turn the key text into a cipher key through one helper, so decrypting needs
 * the same key text and 16-byte IV that encrypted.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orn.Security;

/// <summary>Digests and ciphers over texts, which are taken as UTF-8.</summary>
public static class SecurityExtensions
{
    public static string GetMd5Hash(this string input) => Convert.ToHexStringLower(MD5.HashData(Bytes(input)));

    public static byte[] GetSha256Hash(this string input) => SHA256.HashData(Bytes(input));

    public static byte[] GetHmac(this string input, string key) => HMACSHA256.HashData(Bytes(key), Bytes(input));

    public static byte[] GenerateIV() => RandomNumberGenerator.GetBytes(16);

    public static byte[] EncryptAes(this string text, string key, byte[] iv)
    {
        using var aes = AesWith(key);
        return aes.EncryptCbc(Bytes(text), iv, PaddingMode.Zeros);
    }

    public static string DecryptAes(this byte[] cipherText, string key, byte[] iv)
    {
        using var aes = AesWith(key);
        // Zero padding records no length, so trailing NULs are cut as padding: "abc" fills a
        // 16-byte block with 13 zeros, which go here.
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipherText, iv, PaddingMode.Zeros)).TrimEnd('\0');
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    static Aes AesWith(string key)
    {
        var aes = Aes.Create();
        // The digest is 32 bytes whatever the text's length, which selects AES-256.
        aes.Key = key.GetSha256Hash();
        return aes;
    }
}
