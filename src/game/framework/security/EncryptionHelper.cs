using System.Security.Cryptography;
using System.Text;

namespace Orn.Security;

/// <summary>The cipher of the data files: Triple DES, chained, with the key and the IV cut from one pass phrase.</summary>
public sealed class EncryptionHelper(string uniqueID)
{
    public const int KeyLength = 24;
    public const int IVLength = 8;

    // Never set as the algorithm's Key, which refuses the repeating key that a short pass phrase is padded to.
    readonly byte[] _key = MakeKey(uniqueID), _iv = MakeIV(uniqueID);

    public static byte[] MakeKey(string input) => Cut(input, KeyLength);

    public static byte[] MakeIV(string input) => Cut(input, IVLength);

    /// <exception cref="CryptographicException">The file is damaged, or was written with another pass phrase.</exception>
    public string ReadFile(string filePath)
    {
        using var algorithm = TripleDES.Create();
        using var decryptor = algorithm.CreateDecryptor(_key, _iv);
        return Encoding.UTF8.GetString(Transform(decryptor, BoundedFile.ReadAllBytes(filePath))).TrimStart('\uFEFF');
    }

    public void WriteFile(string filePath, string data)
    {
        using var algorithm = TripleDES.Create();
        using var encryptor = algorithm.CreateEncryptor(_key, _iv);
        AtomicFile.Write(filePath, Transform(encryptor, Encoding.UTF8.GetBytes(data)), isPrivate: true);
    }

    static byte[] Cut(string input, int length) => Encoding.ASCII.GetBytes(input.PadRight(length, '0')[..length]);

    static byte[] Transform(ICryptoTransform cipher, byte[] bytes) => cipher.TransformFinalBlock(bytes, 0, bytes.Length);
}
