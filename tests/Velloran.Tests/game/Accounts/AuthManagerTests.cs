namespace Lumvane.Velloran.Tests;

public sealed class AuthManagerTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ARefusedLoginFailsButARefusedSignInOnlyLeavesThePlayerSignedOut()
    {
        var platform = (StandIn)OutsideServices.Current.Platform;
        var backEnd = (StandIn)OutsideServices.Current.BackEnd;
        platform.Fails = backEnd.Fails = true;
        Assert.Equal("Failed", Assert.Throws<ServiceException>(() => driver.Await(AuthManager.Init())).Message);

        platform.Fails = false;
        driver.Await(AuthManager.Init());
        Assert.Equal(("", false), (AuthManager.PlayerId, CloudSaveManager.IsAvailable));
        Assert.Single(driver.Log, line => line.Message.StartsWith("Sign in anonymously failed"));

        backEnd.Fails = false;
        driver.Await(AuthManager.Init());
        Assert.True(CloudSaveManager.IsAvailable);
        var authCode = driver.Await(OutsideServices.Current.Platform.RequestServerSideAccess(forceRefreshToken: false));
        // The server access code is a credential, so no log line may contain it.
        Assert.DoesNotContain(driver.Log, line => line.Message.Contains(authCode));
    }
}
