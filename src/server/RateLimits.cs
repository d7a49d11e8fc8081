using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Wispshot.Server;

/// <summary>Bounds how fast each caller may ask and, as accounts cost nothing, all callers at one address together.</summary>
static class RateLimits
{
    /// <summary>A caller who has been quiet may spend this many seconds' worth of requests at once.</summary>
    const int BurstSeconds = 10;

    const int CallersPerAddress = 10;

    /// <param name="playerOf">The player whom a request counts against; null makes its address the caller.</param>
    public static PartitionedRateLimiter<HttpContext> Create(int perSecond, Func<HttpContext, string?> playerOf) =>
        PartitionedRateLimiter.CreateChained(
            Limit(perSecond, context => playerOf(context) ?? AddressOf(context)),
            Limit((long)perSecond * CallersPerAddress, AddressOf));

    static PartitionedRateLimiter<HttpContext> Limit(long perSecond, Func<HttpContext, string> keyOf) =>
        PartitionedRateLimiter.Create((HttpContext context) => RateLimitPartition.GetTokenBucketLimiter(keyOf(context), _ => new()
        {
            TokenLimit = int.CreateSaturating(perSecond * BurstSeconds),
            TokensPerPeriod = int.CreateSaturating(perSecond),
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        }));

    // With IPv6 a household picks the second half of its address as it likes.
    static string AddressOf(HttpContext context) => context.Connection.RemoteIpAddress switch
    {
        { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false } address => $"{new IPNetwork(address, 64)}",
        var address => $"{address}",
    };
}
