namespace Lumvane.Velloran.Brewing;

/// <summary>One bottle of the greeting: how full it is now, and what it gained while the player was away.</summary>
public sealed class OfflineManaBottleView : Component
{
    public GameResourceType manaType;
    public Image progressBar = null!;
    public Label currentManaCounter = null!;
    public Label addedManaCounter = null!;

    /// <summary>Takes the gained amount.</summary>
    [Term] public string addedManaCounterTerm = "mana/amount";

    public Particles bubbles = null!;

    /// <summary>The bubbles' lifetime in a full bottle; an emptier one bubbles less high.</summary>
    public float maxLifeSpeed = 1.4f;

    [Inject] internal GameResourcesManager _wallet = null!;
    [Inject] internal ManaRefillManager _manaRefillManager = null!;
    private RegeneratedResource? _resource;

    // Every unit counts here: "+1500", not "+1,5K". A bottle that was full all along reads "+0" beside its full bar; the line under
    // the title says why.
    public void SetRestoredManaCount(int amount) => addedManaCounter.Text = addedManaCounterTerm.GetLocalizedFormat(amount);

    /// <summary>The bottle holds all that it can make.</summary>
    public bool IsFull => _wallet.GetResource<RegeneratedResource>(manaType).FreeCapacity <= 0;

    protected override void WhenStarted()
    {
        _resource = _wallet.GetResource<RegeneratedResource>(manaType);
        _resource.OnResourceChanged += Refresh;
        Refresh();
    }

    protected override void WhenEnabled() => Refresh();

    protected override void WhenDestroyed() => _resource?.OnResourceChanged -= Refresh;

    private void Refresh()
    {
        if (_resource is null || !_manaRefillManager.IsManaBottleOpened(manaType))
        {
            return;
        }

        currentManaCounter.Text = _resource.AmountRepr;
        progressBar.FillAmount = _resource.fillProgress;
        ManaBubbles.Show(bubbles, _resource.fillProgress, maxLifeSpeed, allowed: true);
    }
}
