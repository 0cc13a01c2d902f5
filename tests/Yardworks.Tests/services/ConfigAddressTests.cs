/*
 * Pins how RemoteConfigRequest.WithCacheBreaker adds j=42 to an address, as plain string cases.
 */
using Yardworks.Services;

namespace Yardworks.Tests.Services;

public sealed class ConfigAddressTests
{
    /// <summary>
    /// A missing query gets "?", a filled one "&amp;", and a trailing "?" or "&amp;" nothing more;
    /// the fragment stays last.
    /// </summary>
    [Theory]
    [InlineData("https://host/gp.json", "https://host/gp.json?j=42")]
    [InlineData("http://host/good?a=b", "http://host/good?a=b&j=42")]
    [InlineData("http://host/good?", "http://host/good?j=42")]
    [InlineData("http://host/good?a=b&", "http://host/good?a=b&j=42")]
    [InlineData("https://host/gp.json#top", "https://host/gp.json?j=42#top")]
    [InlineData("https://host/gp.json?a=1#x?y", "https://host/gp.json?a=1&j=42#x?y")]
    public void The_cache_breaker_joins_the_query_with_the_right_separator_before_any_fragment(string address, string expected) =>
        Assert.Equal(expected, RemoteConfigRequest.WithCacheBreaker(address, 42));
}
