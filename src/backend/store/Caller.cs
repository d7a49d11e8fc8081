using System.Security.Cryptography;
using System.Text;

namespace Wispshot.Backend;

/// <summary>
/// A logged-in player, with the key to their private data. A cloud save contains the identifier that its owner logs in with, so
/// it is stored under a key made from that identifier: the database file alone gives away neither.
/// </summary>
sealed class Caller(string playerId, string customId)
{
    const int NonceSize = 12;
    const int TagSize = 16;

    readonly byte[] _dataKey = Derive(customId, "data"u8);

    public string PlayerId { get; } = playerId;

    /// <summary>What an account is found by. Identifiers are long and random, so the hash need not be a slow one.</summary>
    public static byte[] LoginHash(string customId) => Derive(customId, "login"u8);

    public byte[] Seal(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var box = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(Nonce(box));
        using var cipher = new AesGcm(_dataKey, TagSize);
        cipher.Encrypt(Nonce(box), plain, Body(box), Tag(box));
        return box;
    }

    public string Unseal(byte[] box)
    {
        var plain = new byte[Body(box).Length];
        using var cipher = new AesGcm(_dataKey, TagSize);
        cipher.Decrypt(Nonce(box), Body(box), Tag(box), plain);
        return Encoding.UTF8.GetString(plain);
    }

    static Span<byte> Nonce(byte[] box) => box.AsSpan(0, NonceSize);

    static Span<byte> Tag(byte[] box) => box.AsSpan(NonceSize, TagSize);

    static Span<byte> Body(byte[] box) => box.AsSpan(NonceSize + TagSize);

    static byte[] Derive(string customId, ReadOnlySpan<byte> purpose) =>
        HMACSHA256.HashData(purpose, Encoding.UTF8.GetBytes(customId));
}
