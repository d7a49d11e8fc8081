using System.Collections.Immutable;

namespace Wispshot.Backend;

/// <summary>A player's best result. Of two equal values, the one that arrived first ranks higher.</summary>
sealed record Standing(Player Player, int Value, long Arrival) : IComparable<Standing>
{
    public string PlayerId => Player.Id;

    public int CompareTo(Standing? other) => (other!.Value, Arrival).CompareTo((Value, other.Arrival));
}

/// <summary>
/// One season in rank order. SQL can find a player's rank only by counting everybody above; this tree knows the size of each
/// branch, so a rank and the player at a rank both take logarithmic time. It is immutable, so readers never wait for a writer.
/// </summary>
sealed class Ranking
{
    readonly ImmutableSortedSet<Standing> _order;
    readonly ImmutableDictionary<string, Standing> _byPlayer;

    public Ranking(IReadOnlyList<Standing> standings)
        : this([.. standings], standings.ToImmutableDictionary(standing => standing.PlayerId))
    {
    }

    Ranking(ImmutableSortedSet<Standing> order, ImmutableDictionary<string, Standing> byPlayer) =>
        (_order, _byPlayer) = (order, byPlayer);

    public int Count => _order.Count;

    public Standing this[int position] => _order[position];

    public int? PositionOf(string playerId) =>
        _byPlayer.TryGetValue(playerId, out var standing) ? _order.IndexOf(standing) : null;

    public Ranking With(Standing standing)
    {
        var others = _byPlayer.TryGetValue(standing.PlayerId, out var earlier) ? _order.Remove(earlier) : _order;
        return new(others.Add(standing), _byPlayer.SetItem(standing.PlayerId, standing));
    }
}
