/*
 * Accepts a login only when Reach succeeds and Activate has been called, and hands out a random
 * code that is reused until a refresh is forced.
 */
namespace Lumvane.Services;

/// <summary>Vouches for whoever is at the keyboard.</summary>
public sealed class LocalGamingPlatform : StandIn, IGamingPlatform
{
    private bool active;
    private string? authCode;

    public void Activate() => active = true;

    public async Task<bool> Authenticate() => await Reach() && active;

    public Task<string> RequestServerSideAccess(bool forceRefreshToken) =>
        Answer(() => authCode = forceRefreshToken || authCode == null ? Guid.NewGuid().ToString("N") : authCode);
}
