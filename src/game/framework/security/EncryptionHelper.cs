using System.Security.Cryptography;
using System.Text;

namespace Orn.Security;

/// <summary>The cipher of the data files: Triple DES, chained, with the key and the IV cut from one pass phrase.</summary>
public sealed class EncryptionHelper(string uniqueID)
{
    public const int KeyLength = 24;
    public const int IVLength = 8;

    readonly byte[] _key = MakeKey(uniqueID), _iv = MakeIV(uniqueID);

    public static byte[] MakeKey(string input) => Cut(input, KeyLength);

    public static byte[] MakeIV(string input) => Cut(input, IVLength);

    /// <exception cref="CryptographicException">The file is damaged, or was written with another pass phrase.</exception>
    public string ReadFile(string filePath)
    {
        using var algorithm = Algorithm();
        return Encoding.UTF8.GetString(algorithm.DecryptCbc(File.ReadAllBytes(filePath), _iv)).TrimStart('\uFEFF');
    }

    public void WriteFile(string filePath, string data)
    {
        using var algorithm = Algorithm();
        AtomicFile.Write(filePath, algorithm.EncryptCbc(Encoding.UTF8.GetBytes(data), _iv));
    }

    static byte[] Cut(string input, int length) => Encoding.ASCII.GetBytes(input.PadRight(length, '0')[..length]);

    TripleDES Algorithm()
    {
        var algorithm = TripleDES.Create();
        algorithm.Key = _key;
        return algorithm;
    }
}
