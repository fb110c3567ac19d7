/*
 * Tests the web client and the connection check against a small TCP server on the local machine. A
 * test starts Serve in the background where an answer is wanted, sends a request through Web and
 * waits with Await, which keeps engine frames running while the sockets work. Without Serve the
 * listener takes connections but stays silent, which serves as the dead server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lumvane.Velloran;

namespace Lumvane.Services.Tests;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// The values hold &amp; and =, which would split the form if sent raw, and letters outside
    /// ASCII, which travel as percent-encoded UTF-8.
    /// </summary>
    private static readonly Dictionary<string, string> Form = new() { ["entry.1"] = "a&b=c", ["text"] = "ёж" };

    private readonly Driver driver = Driver.Empty();
    /// <summary>
    /// Port 0 lets the system pick a free one, so Address is useful only after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpWebClientTests() => server.Start();

    private static HttpWebClient Web => (HttpWebClient)OutsideServices.Current.Web;

    private string Address => $"http://{server.LocalEndpoint}/";

    public void Dispose()
    {
        server.Dispose();
        driver.Dispose();
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Service Unavailable", false)]
    public void AFormIsPostedAndTheStatusDecides(string status, bool expected)
    {
        // The server answers only once the encoded form has arrived.
        _ = Task.Run(() => Serve("entry.1=a%26b%3Dc&text=%D1%91%D0%B6", status));
        Assert.Equal(expected, Await(Web.PostForm(Address, Form)));

        // A GET has no body, so the blank line after its headers ends the request.
        _ = Task.Run(() => Serve("\r\n\r\n", status));
        Assert.Equal(expected, Await(Web.Get(Address)));
    }

    [Fact]
    public void ASilentOrAbsentServerIsAFailure()
    {
        // Read while the listener runs, since after Stop it no longer reports the port it was
        // given.
        var address = Address;
        Web.Timeout = TimeSpan.FromMilliseconds(100);
        Assert.False(Await(Web.Get(address)));

        server.Stop();
        Assert.False(Await(Web.Get(address)));
        // An address that is not HTTP must come back as a plain false, not as an exception.
        Assert.False(Await(Web.Get("file:///etc/hosts")));
    }

    [Fact]
    public void WithoutAnAddressTheGameIsOfflineAndAFormIsKept()
    {
        Assert.False(driver.Await(ConnectionCheckManager.IsConnected()));
        // With no address the form goes to a local file and counts as sent; once writing fails,
        // the answer is false.
        Assert.True(driver.Await(Web.PostForm("", Form)));
        Assert.Contains("ёж", File.ReadAllText(Path.Combine(driver.DataFolder, "reports", "forms.jsonl")));

        driver.Files.FailWhen = (_, _) => true;
        Assert.False(driver.Await(Web.PostForm("", Form)));
    }

    [Fact]
    public void TheProbeFollowsItsSetting()
    {
        ConnectionCheckSettings.Instance.URL = Address;
        _ = Task.Run(() => Serve("\r\n\r\n", "204 No Content"));

        Assert.True(Await(ConnectionCheckManager.IsConnected()));
    }

    // Sockets take real time, so each frame gives them a moment.
    private bool Await(Task<bool> request)
    {
        // Each check waits up to 10 ms for the request before the next frame runs.
        driver.Until(() => SpinWait.SpinUntil(() => request.IsCompleted, 10));
        return driver.Await(request);
    }

    private async Task Serve(string requestEnd, string status)
    {
        using var socket = await server.AcceptSocketAsync();
        var buffer = new byte[4096];
        var request = "";
        // A request may arrive in several pieces, so they are gathered until the expected ending
        // shows. Zero bytes mean that the client has closed the connection, which also ends the
        // loop.
        while (!request.EndsWith(requestEnd) && await socket.ReceiveAsync(buffer) is > 0 and var length)
        {
            request += Encoding.ASCII.GetString(buffer, 0, length);
        }

        await socket.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
    }
}
