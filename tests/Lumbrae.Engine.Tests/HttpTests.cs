/*
 * Checks web requests, and the opening of addresses, against the fake Host, whose Network is told
 * per path to reply, hang or refuse. Http.Send returns a call at once, and its callback runs in a
 * later frame, so a test must Step or Advance before it looks at the outcome.
 */
using System.Net;

namespace Lumbrae.Engine.Tests;

public sealed class HttpTests : EngineTest
{
    private const string Address = "http://127.0.0.1:1/path";

    [Fact]
    public void A_request_goes_out_as_written_and_completes_in_a_later_frame()
    {
        Host.Network.Reply(
            "POST /path",
            _ =>
                new((HttpStatusCode)418)
                {
                    Content = new StringContent("teapot"),
                    Headers = { { "Retry-After", "120" } },
                }
        );
        var request = new HttpRequest(HttpMethod.Post, Address)
        {
            Body = "{}"u8.ToArray(),
            Headers = { ["Content-Type"] = "application/json" },
        };
        // Basic credentials are the name and password joined by a colon and written in Base64,
        // which gives the header value expected below.
        request.UseBasicCredentials("user", "pass");

        // A status of 418 is still a reply, only not a successful one. The lower-case lookup shows
        // that header names ignore case, and that the headers of the content are found beside
        // those of the response.
        Http.Send(
            request,
            call =>
                Note(
                    $"{call.Reply!.Status} {call.Reply.Text} {call.Reply.IsSuccess} "
                        + $"{call.Reply.Headers["retry-after"]} {call.Reply.Headers["Content-Type"]}"
                )
        );
        AssertNoted();
        Step();

        AssertNoted("418 teapot False 120 text/plain; charset=utf-8");
        var sent = Assert.Single(Host.Network.Sent);
        Assert.Equal(
            ("{}", "application/json", "Basic dXNlcjpwYXNz"),
            (sent.Body, sent.Headers["Content-Type"], sent.Headers["Authorization"])
        );
    }

    [Fact]
    public void A_reply_that_never_comes_times_out_and_an_aborted_request_never_completes()
    {
        Host.Network.Hang("/path");
        Http.Send(
            new(HttpMethod.Get, Address) { TimeoutSeconds = 3 },
            call => Note($"{call.TimedOut} {call.Reply is null}")
        );
        Http.Send(new(HttpMethod.Get, Address), _ => Note("aborted")).Abort();

        // At 2.9 seconds the limit of 3 is not yet reached; the long wait after it would also
        // bring out a callback from the aborted request.
        Advance(2.9f);
        AssertNoted();
        Advance(30);
        AssertNoted("True True");
    }

    /// <summary>
    /// The body is ten bytes long, so a limit of 10 just admits it and 9 does not. The bad address
    /// also ends as a failed call, not as an exception from Send.
    /// </summary>
    [Theory]
    [InlineData(Address, 10, true)]
    [InlineData(Address, 9, false)]
    [InlineData("not an address", 10, false)]
    [InlineData("http://127.0.0.1:1/refused", 10, false)]
    [InlineData("http://127.0.0.1:1/cut", 10, false)]
    public void Only_a_whole_reply_within_the_size_limit_counts(string address, int limit, bool counts)
    {
        Host.Network.Reply("/path", "0123456789");
        Host.Network.Refuse("/refused");
        Host.Network.Reply("/cut", _ => new() { Content = new StreamContent(new CutShort()) });

        var call = Http.Send(new(HttpMethod.Get, address) { MaxReplyBytes = limit });
        Step();

        Assert.Equal((true, counts, counts), (call.IsDone, call.Reply is not null, call.Error is null));
    }

    [Theory]
    [InlineData("https://example.org/?a=b", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens) =>
        Assert.Equal((opens, opens), (Device.Open(address), Host.Opened.Count == 1));

    /// <summary>A body whose connection drops after five bytes.</summary>
    private sealed class CutShort : MemoryStream
    {
        public CutShort()
            : base("01234"u8.ToArray()) { }

        /// <summary>
        /// Throws where a stream would normally return 0, since 0 means a proper end and the five
        /// bytes would then pass for a whole reply.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new IOException("The connection was reset.");

        /// <summary>
        /// The asynchronous path needs the same ending, whichever way the body is read.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            Position < Length
                ? base.ReadAsync(buffer, cancellationToken)
                : throw new IOException("The connection was reset.");
    }
}
