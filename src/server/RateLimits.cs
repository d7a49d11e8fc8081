using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Wispshot.Server;

/// <summary>
/// Bounds what each caller may ask and, as accounts cost nothing, all callers at one address together: requests a second,
/// request bytes a second and requests at once. A request takes its share of both budgets before its body is read, or of
/// neither. A budget that has filled up again with nothing running is forgotten, so a caller costs nothing once quiet.
/// </summary>
sealed class RateLimits(ServerOptions options)
{
    /// <summary>A caller who has been quiet may spend this many seconds' worth of requests at once.</summary>
    const int BurstSeconds = 10;

    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(10);

    readonly Allowance _caller = new(options, 1);
    readonly Allowance _address = new(options, options.CallersPerAddress);
    readonly Dictionary<string, Budget> _budgets = [];
    readonly Lock _gate = new();
    long _lastSweep = Stopwatch.GetTimestamp();

    /// <summary>
    /// Takes a request's share, or answers how long to wait. A share that is taken must be given back with
    /// <see cref="Release"/> when the request ends.
    /// </summary>
    /// <param name="player">The player whom the request counts against; null makes its address the caller.</param>
    /// <param name="bytes">The bytes that its body may hold.</param>
    public bool TryTake(HttpContext context, string? player, long bytes, out Share share, out TimeSpan wait)
    {
        var address = HouseholdOf(context.Connection.RemoteIpAddress);
        var now = Stopwatch.GetTimestamp();
        lock (_gate)
        {
            Sweep(now);
            var caller = BudgetOf(player is null ? $"from {address}" : $"player {player}", _caller, now);
            var household = BudgetOf($"at {address}", _address, now);
            wait = TimeSpan.FromTicks(Math.Max(caller.Wait(bytes).Ticks, household.Wait(bytes).Ticks));
            share = new(caller, household);
            if (wait > TimeSpan.Zero)
                return false;

            caller.Take(bytes);
            household.Take(bytes);
            return true;
        }
    }

    public void Release(Share share)
    {
        lock (_gate)
        {
            share.Caller.Running--;
            share.Household.Running--;
        }
    }

    /// <summary>The address that callers share. With IPv6 a household picks the second half of its address as it likes.</summary>
    public static string HouseholdOf(IPAddress? address) => address switch
    {
        { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false } => $"{new IPNetwork(address, 64)}",
        _ => $"{address}",
    };

    Budget BudgetOf(string key, Allowance allowance, long now)
    {
        if (!_budgets.TryGetValue(key, out var budget))
            _budgets[key] = budget = new(allowance, now);
        budget.Refill(now);
        return budget;
    }

    void Sweep(long now)
    {
        if (Stopwatch.GetElapsedTime(_lastSweep, now) < SweepEvery)
            return;

        _lastSweep = now;
        foreach (var (key, budget) in _budgets)
        {
            budget.Refill(now);
            if (budget.IsUntouched)
                _budgets.Remove(key);
        }
    }

    /// <summary>The budgets that a request counts against while it runs. The bytes that it took are spent.</summary>
    public readonly record struct Share(Budget Caller, Budget Household);

    /// <summary>How much one kind of budget holds when full, and how fast it fills.</summary>
    public sealed record Allowance(double RequestsPerSecond, double Requests, double BytesPerSecond, double Bytes, int AtOnce)
    {
        public Allowance(ServerOptions options, int callers)
            : this(
                (double)options.RequestsPerSecond * callers,
                (double)options.RequestsPerSecond * callers * BurstSeconds,
                (double)options.BytesPerSecond * callers,
                (double)options.BytesAtOnce * callers,
                options.RequestsAtOnce * callers)
        {
        }
    }

    /// <summary>Buckets of requests and of bytes, each filling at its rate up to its size, and the requests running.</summary>
    public sealed class Budget(Allowance allowance, long now)
    {
        double _requests = allowance.Requests, _bytes = allowance.Bytes;
        long _filled = now;

        public int Running { get; set; }

        public bool IsUntouched => Running == 0 && _requests >= allowance.Requests && _bytes >= allowance.Bytes;

        public void Refill(long now)
        {
            var seconds = Stopwatch.GetElapsedTime(_filled, now).TotalSeconds;
            _filled = now;
            _requests = Math.Min(allowance.Requests, _requests + (seconds * allowance.RequestsPerSecond));
            _bytes = Math.Min(allowance.Bytes, _bytes + (seconds * allowance.BytesPerSecond));
        }

        /// <summary>How long until a request of this many bytes fits; zero when it fits now.</summary>
        public TimeSpan Wait(long bytes)
        {
            if (Running >= allowance.AtOnce)
                return TimeSpan.FromSeconds(1);

            var seconds = Math.Max((1 - _requests) / allowance.RequestsPerSecond, (bytes - _bytes) / allowance.BytesPerSecond);
            return seconds > 0 ? TimeSpan.FromSeconds(seconds) : TimeSpan.Zero;
        }

        public void Take(long bytes)
        {
            _requests--;
            _bytes -= bytes;
            Running++;
        }
    }
}
