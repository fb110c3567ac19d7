namespace Lumvane.Services;

/// <summary>Speaks HTTP to the addresses it is given. Without one a page is unreachable, and a form is kept in a file.</summary>
public sealed class HttpWebClient(JsonLinesFile keptForms) : StandIn, IWebClient
{
    // Made on first use: as shipped, the game never touches the network.
    private static readonly Lazy<HttpClient> Http = new(() => new HttpClient());

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public async Task<bool> Get(string? url) => await Reach() && await Send(HttpMethod.Get, url, null);

    public async Task<bool> PostForm(string? url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var form = fields.ToList();
        if (!await Reach())
        {
            return false;
        }

        return string.IsNullOrWhiteSpace(url)
            ? keptForms.Append(new { time = Clock.UtcNow, fields = form })
            : await Send(HttpMethod.Post, url, new FormUrlEncodedContent(form));
    }

    private async Task<bool> Send(HttpMethod method, string? url, HttpContent? content)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return false;
        }

        try
        {
            using var patience = new CancellationTokenSource(Timeout);
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await Http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
