namespace Lumvane.Architecture;

/// <summary>Posts named values to a form of the online forms service.</summary>
/// <param name="formId">The form's identifier at the service.</param>
/// <param name="mnemonics">For each field of the form, the name of the value that fills it.</param>
/// <param name="transport">Carries the request; the network, if none is given.</param>
public sealed class GoogleFormSender(string formId, Dictionary<string, string> mnemonics, HttpMessageHandler? transport = null)
{
    private readonly string _uri = $"{FormsSettings.Instance.BaseAddress}/forms/d/e/{Uri.EscapeDataString(formId)}/formResponse";
    private readonly Dictionary<string, string> _mnemonics = mnemonics;

    /// <summary>Gives the server's answer. Fails if the upload does, and before sending if a value is missing.</summary>
    public async Task<string> Send(Dictionary<string, string> values)
    {
        using var form = new FormUrlEncodedContent([.. _mnemonics.Select(field => KeyValuePair.Create(field.Key, values[field.Value]))]);
        using var client = transport is null ? new HttpClient() : new HttpClient(transport, disposeHandler: false);
        using var response = await client.PostAsync(_uri, form);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
