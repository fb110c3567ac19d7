/*
 * Prints the wallet's amount less the gains still in flight. Init subscribes to the resource and
 * to the arrivals, either event leads to Refresh, and WhenDestroyed undoes both subscriptions.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>The counter of a currency. What is still flying to it shows when it lands.</summary>
public class AccumulatedResourceHUD : BasicResourceHUD
{
    public Label? count;

    private AccumulatedResource? _resource;

    public override void Init()
    {
        base.Init();
        _resource = resources.GetResource<AccumulatedResource>(type);
        _resource.OnResourceChanged += Refresh;
        resources.Arrivals.OnChanged += RefreshArrivals;
        Refresh();
    }

    protected override void WhenDestroyed()
    {
        if (_resource is null)
        {
            return;
        }

        _resource.OnResourceChanged -= Refresh;
        resources.Arrivals.OnChanged -= RefreshArrivals;
    }

    private void RefreshArrivals(GameResourceType changed)
    {
        if (changed == type)
        {
            Refresh();
        }
    }

    /// <summary>
    /// With 120 in the wallet and 20 pending it prints 100. Spending during a flight can leave less
    /// than is pending, hence the floor of 0.
    /// </summary>
    private void Refresh() => count?.Text = Repr(Math.Max(0, _resource!.Amount - resources.Arrivals.Pending(type)));
}
