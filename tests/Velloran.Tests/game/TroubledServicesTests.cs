namespace Lumvane.Velloran.Tests;

public class TroubledServicesTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 12)]
    public void TheServicesComeUpAndProgressIsSavedWhenAllOfThemFailOrAreSlow(bool fail, float delay)
    {
        using var driver = Driver.Empty();
        driver.FrameLength = 0.25f;
        driver.TolerateError("dependencies of the analytics service");
        driver.TolerateError("service is not initialised");
        driver.TolerateError("LocalConsent cannot be reached");
        ScriptedPresenter.Install();
        foreach (var service in OutsideServices.Current.StandIns)
        {
            (service.Fails, service.Delay) = (fail, delay);
        }

        Log.AddEngineTarget();
        driver.Await(AnalyticManager.Init(AnalyticTarget.All));
        Assert.Equal(fail, Record.Exception(() => driver.Await(AuthManager.Init())) is ServiceException);
        driver.Await(CloudSaveManager.Init());
        driver.Await(RemoteConfigManager.Init());
        driver.Await(ConsentScreenManager.Init());
        Assert.Equal(!fail, driver.Await(OutsideServices.Current.Notifications.RequestPermission()));
        // The same 5 is expected in both cases, so a failed fetch must still leave a usable value.
        Assert.Equal(5, RemoteConfigManager.GetIntValue(ChickenConfigProvider.CHICKEN_SKIP_COST));

        var game = new SavingGame().Change(3, 4);
        new CloudAutoSaveManager(game.Store).ForceAutoSave();
        game.Store.Dispose();
        driver.Relaunch();

        Assert.Equal((3, 4), new SavingGame().State);
    }
}
