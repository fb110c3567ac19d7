namespace Lumvane.Services;

/// <summary>Web requests. Each answers false, and never throws, when it fails, times out or gets an error status.</summary>
public interface IWebClient
{
    Task<bool> Get(string? url);

    Task<bool> PostForm(string? url, IEnumerable<KeyValuePair<string, string>> fields);
}
