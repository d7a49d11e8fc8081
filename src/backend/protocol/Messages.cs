using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wispshot.Backend;

/// <summary>Opens the account of <paramref name="CustomId"/>, which is the player's secret.</summary>
public sealed record LoginRequest(string TitleId, string CustomId, bool CreateAccount, string? CountryCode = null)
{
    public override string ToString() => $"Login to {TitleId}";
}

/// <summary>Who logged in, and the token that their further requests carry.</summary>
public sealed record LoginAnswer(string Token, string PlayerId, PlayerProfile? Profile = null)
{
    public override string ToString() => $"Login of {PlayerId}";
}

/// <summary>A request that consists of one text.</summary>
public sealed record TextRequest(string Text);

/// <summary>Asks for the texts stored under some keys.</summary>
public sealed record KeysRequest(IReadOnlyList<string> Keys);

/// <summary>Texts by key. In an answer, a key under which nothing is stored is left out.</summary>
public sealed record KeyedTexts(IReadOnlyDictionary<string, string> Data);

/// <summary>A result for the running season.</summary>
public sealed record StatisticRequest(string Statistic, int Value);

/// <summary>Asks for a stretch of the running season's leaderboard.</summary>
public sealed record TopRequest(string Statistic, int Start, int Count);

/// <summary>Asks for the caller's neighbourhood in a season, by default the running one.</summary>
public sealed record AroundRequest(string Statistic, int Count, int? Version = null);

/// <summary>The answer to a change. It has a member so that a stray <c>{}</c> is not mistaken for it.</summary>
public sealed record Receipt(bool Accepted) : IJsonOnDeserialized
{
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!Accepted)
            throw new JsonException("The change was not accepted.");
    }
}

/// <summary>The body of an answer that refuses a request.</summary>
public sealed record Refusal(string Error);
