/*
 * Checks that GoogleFormSender turns named values into a form post. The handler in place of the
 * network echoes method, address and body as its response, so the string that Send returns shows
 * the whole request.
 */
using System.Net;
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public class FormSenderTests
{
    [Fact]
    public void PostsTheValuesUnderTheFormsFieldNamesOrFails()
    {
        using var driver = Driver.Empty();
        using var content = ContentLoader.UseFixture("""{ "FormsSettings": { "BaseAddress": "https://forms.example" } }""");
        var server = new EchoServer();
        // The map leads from form field to value name, and its order sets the order of the body:
        // entry.2 comes first although the values begin with name.
        var sender = new GoogleFormSender("abc", new() { ["entry.2"] = "mood", ["entry.1"] = "name" }, server);
        Dictionary<string, string> values = new() { ["name"] = "Imp & Co", ["mood"] = "merry" };

        Assert.Equal("POST https://forms.example/forms/d/e/abc/formResponse entry.2=merry&entry.1=Imp+%26+Co", Send(values));
        server.Status = HttpStatusCode.NotFound;
        Assert.Throws<HttpRequestException>(() => Send(values));
        // The server still answers NotFound here, so this exception shows that the missing value
        // is found before any response is judged.
        Assert.Throws<KeyNotFoundException>(() => Send([]));

        string Send(Dictionary<string, string> given) => driver.Await(sender.Send(given));
    }

    private sealed class EchoServer : HttpMessageHandler
    {
        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) => new(Status)
        {
            Content = new StringContent($"{request.Method} {request.RequestUri} {await request.Content!.ReadAsStringAsync(token)}"),
        };
    }
}
