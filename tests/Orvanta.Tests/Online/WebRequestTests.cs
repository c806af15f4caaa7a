/*
 * Checks how web requests are built and answered: joining a query to an address, turning an object
 * into a query by its attributes, and handling an error status. Only the last needs a server and a
 * session; the others call the builders directly.
 */
using Orvanta.Utils.Web;

namespace Orvanta.Tests;

public sealed class WebRequestTests
{
    /// <summary>
    /// The separator depends on the address: "?" when it has no query yet, "&amp;" after a
    /// parameter, and nothing when it already ends in either.
    /// </summary>
    [Theory]
    [InlineData("", "?a=1")]
    [InlineData("u?b=2", "u?b=2&a=1")]
    [InlineData("u?", "u?a=1")]
    [InlineData("u?b=2&", "u?b=2&a=1")]
    public void A_query_joins_whatever_the_address_ends_in(string _url, string _expected) =>
        Assert.Equal(_expected, WebRequest.BuildUrl(_url, new Dictionary<string, int> { ["a"] = 1 }));

    /// <summary>
    /// The array repeats its name for each item, the space becomes a plus, and "é" becomes its two
    /// UTF-8 bytes.
    /// </summary>
    [Fact]
    public void A_record_becomes_a_query_by_its_marks() =>
        Assert.Equal("id=1&id=2&q=a+b%26%c3%a9&Kept=&Price=1.50", WebRequestParameterBuilder.BuildQuery(new Search()));

    [Fact]
    public void An_error_status_brings_its_body_but_is_never_parsed() => FreshProcess.Run(static _folder =>
    {
        using var server = new LoopbackServer(_ => (404, "[1]"));
        using var kit = new KitSession(_folder);
        WebResponse? answer = null;
        WebRequest.SendPost(server.Url, new { a = 1 }, null, _answer => answer = _answer, new WebRequestOptions().WithBearerToken("t"));
        kit.PlayUntil(() => answer is not null);

        var request = server.Requests.Single();
        Assert.Equal("""{"a":1}""", request.Body);
        Assert.Equal(("application/json", "Bearer t"), (request.Headers["Content-Type"], request.Headers["Authorization"]));
        Assert.Equal((false, 404, "[1]"), (answer!.IsSuccess, answer.StatusCode, answer.Text));
        // The body "[1]" would parse as an int array, so only the status of 404 can be the reason
        // for the refusal.
        Assert.False(answer.TryDeserialize<int[]>(out _));
    });

    /// <summary>
    /// Each member stands for one rule of the builder. Those missing from the expected query must
    /// be left out silently, including Visible, which its ShouldSerialize method hides, and Broken,
    /// whose getter throws.
    /// </summary>
    private sealed class Search
    {
        public int[] id = [1, 2];

        [WebRequestParameter("q")] public string Text => "a b&é";
        [WebRequestParameter(IncludeEmpty = true)] public string? Kept => null;
        [WebRequestParameter(Format = "0.00")] public double Price => 1.5;
        [WebRequestParameterIgnore] public int Ignored => 1;
        public string Empty => "";
        public bool Visible => true;
        public bool ShouldSerializeVisible => false;
        public int Broken => throw new InvalidOperationException();
    }
}
