namespace Lumvane.Core.MergeViews;

/// <summary>
/// The board has no counter for tokens, so those that a tap or the cauldron earns fly here, beside the spellbook's button. The pocket
/// comes up with a purse of each colour on its way, counts the tokens in as they land, and goes away once the last has landed.
/// </summary>
public sealed class TokenPocket : Component
{
    private const float LingerSeconds = 0.9f;

    public HUDElement element = null!;
    public List<Purse> purses = [];

    [Inject] private readonly GameResourcesManager _wallet = null!;
    private readonly Dictionary<GameResourceType, int> _flights = [];
    private int _open;

    public bool Holds(GameResourceType type) => PurseOf(type) is not null;

    /// <summary>Brings up the purse of that colour, and gives where its tokens land.</summary>
    public SceneObject Open(GameResourceType type)
    {
        var purse = PurseOf(type)!;
        _flights[type] = _flights.GetValueOrDefault(type) + 1;
        _open++;
        purse.Object.Active = true;
        Print(type);
        element.SetShowState(true);
        return purse.target;
    }

    /// <summary>One flight of that colour has ended.</summary>
    public void Close(GameResourceType type)
    {
        _flights[type] = Math.Max(0, _flights.GetValueOrDefault(type) - 1);
        _open = Math.Max(0, _open - 1);
        if (_open == 0)
        {
            StartRoutine(PutAway());
        }
    }

    protected override void WhenEnabled()
    {
        _wallet.Arrivals.OnChanged += Print;
        _wallet.OnResourceChanged += HandleResourceChanged;
    }

    protected override void WhenDisabled()
    {
        _wallet.Arrivals.OnChanged -= Print;
        _wallet.OnResourceChanged -= HandleResourceChanged;
    }

    private IEnumerator<Wait> PutAway()
    {
        yield return Wait.Seconds(LingerSeconds);
        if (_open > 0)
        {
            yield break;
        }

        yield return Wait.Seconds(element.SetShowState(false));
        if (_open == 0)
        {
            purses.ForEach(purse => purse.Object.Active = false);
        }
    }

    private void HandleResourceChanged(GameResourceType type, int amount, int delta, string reason, string sourceId) => Print(type);

    // What has not landed yet is not counted, so the purse moves as the tokens reach it.
    private void Print(GameResourceType type)
    {
        if (PurseOf(type) is { } purse)
        {
            purse.count.Text = CounterText.ShortRepr(_wallet.GetAmount(type) - _wallet.Arrivals.Pending(type));
        }
    }

    private Purse? PurseOf(GameResourceType type) => purses.Find(purse => purse.type == type);

    /// <summary>The purse of one colour.</summary>
    public sealed class Purse : Component
    {
        public GameResourceType type;
        public Label count = null!;

        /// <summary>Carries the animator that answers each arrival.</summary>
        public SceneObject target = null!;
    }
}
