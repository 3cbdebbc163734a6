/*
 * Sends requests through Http to loopback servers and checks what arrives and what comes back.
 * Failures are expected as answers with a kind, not as exceptions, so the tests simply block on
 * Result. The last test covers the rule for which addresses travel unencrypted.
 */
namespace Pawvale.Tests.EngineCore;

public class HttpTests
{
    [Fact]
    public void Requests_carry_their_headers_and_bodies()
    {
        using var server = new LoopbackServer(_ => Reply.Text("ké", contentType: "application/zip"));
        Install.Bare(game =>
        {
            HttpResponse answer =
                Http.Get(server.Url, new() { Headers = new Dictionary<string, string> { ["login-username"] = "ann" } }).Result;
            Assert.Equal(
                (HttpResult.Success, "ké", "application/zip"), (answer.Result, answer.Text, answer.Headers["content-type"]));
            _ = Http.Post(server.Url, "[\"ö\"]", "application/json").Result;
            // The name holds quotes and an umlaut: the quotes must be escaped as %22, or they
            // would end the field's name early, while the umlaut is sent as it is.
            _ = Http.Post(server.Url, [new FormFile("my \"ö\"", "a.zip", "application/zip", "PK"u8.ToArray())]).Result;
        });

        Assert.Equal("ann", server.Requests[0].Headers["login-username"]);
        Assert.Equal(("[\"ö\"]", "application/json"), (server.Requests[1].Text, server.Requests[1].Headers["Content-Type"]));
        Assert.Contains("form-data; name=\"my %22ö%22\"; filename=\"a.zip\"\r\n\r\nPK\r\n", server.Requests[2].Text);
    }

    [Fact]
    public void Every_failure_is_an_answer_of_its_kind()
    {
        using var server = new LoopbackServer(request => request.Path == "/silent" ? Reply.Silence : Reply.Text("a reason", 403));
        Install.Bare(game =>
        {
            Assert.True(Http.Get(server.Url).Result is { Result: HttpResult.ProtocolError, StatusCode: 403, Text: "a reason" });
            // "a reason" has eight bytes, over the limit of four, and that outranks the 403.
            Assert.Equal(HttpResult.DataProcessingError, Http.Get(server.Url, new() { MaximumBytes = 4 }).Result.Result);
            Assert.Equal(ConnectionFault.TimedOut,
                Http.Get(server.Url + "/silent", new() { Timeout = TimeSpan.FromMilliseconds(50) }).Result.Fault);
            // An empty base address and, below, a device without network must give a completed
            // task at once, with no request made.
            Assert.True(Http.Get(Http.Address("", "path")) is { IsCompleted: true, Result.Fault: ConnectionFault.Offline });

            game.Device.IsNetworkReachable = false;
            Assert.True(Http.Get(server.Url) is { IsCompleted: true, Result.Result: HttpResult.ConnectionError });
        });
    }

    [Theory]
    [InlineData("http://example.org/a", true)]
    [InlineData("ftp://example.org/a", true)]
    [InlineData("http://127.0.0.1.example.org", true)]
    [InlineData("HTTPS://example.org/a", false)]
    [InlineData("http://127.0.0.9:8/a", false)]
    [InlineData("http://[::1]:8/a", false)]
    [InlineData("http://localhost/a", false)]
    [InlineData("", false)]
    public void Only_a_plain_address_off_this_machine_travels_in_the_clear(string url, bool inTheClear) =>
        Assert.Equal(inTheClear, Http.TravelsInTheClear(url));
}
