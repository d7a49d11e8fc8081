using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Wispshot.Backend;

/// <summary>The login tokens: random, good for a day, one a player, and never written down.</summary>
sealed class Tokens(TimeProvider time)
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    readonly ConcurrentDictionary<string, Grant> _byToken = [];
    readonly Dictionary<string, Grant> _byPlayer = [];
    readonly Lock _gate = new();
    DateTimeOffset _nextSweep;

    /// <summary>Hands out a live token again, with its old end, so that a second computer does not log the first out.</summary>
    public string Issue(Caller caller)
    {
        lock (_gate)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            if (_byPlayer.TryGetValue(caller.PlayerId, out var held) && held.Expires > now)
                return held.Token;

            var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
            _byPlayer[caller.PlayerId] = _byToken[token] = new(token, caller, now + Lifetime);
            return token;
        }
    }

    public Caller? Find(string? token) =>
        token is not null && _byToken.TryGetValue(token, out var grant) && grant.Expires > time.GetUtcNow() ? grant.Caller : null;

    public Caller Resolve(string? token) => Find(token) ?? throw new BackendException(BackendError.NotLoggedIn, "Not logged in.");

    void Sweep(DateTimeOffset now)
    {
        if (now < _nextSweep)
            return;

        _nextSweep = now.AddHours(1);
        foreach (var grant in _byToken.Values.Where(grant => grant.Expires <= now))
        {
            _byToken.TryRemove(grant.Token, out _);
            if (_byPlayer.GetValueOrDefault(grant.Caller.PlayerId) == grant)
                _byPlayer.Remove(grant.Caller.PlayerId);
        }
    }

    /// <summary>A token that has been handed out.</summary>
    sealed record Grant(string Token, Caller Caller, DateTimeOffset Expires);
}
