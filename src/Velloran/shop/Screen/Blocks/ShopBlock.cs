/*
 * Gives the shop's blocks their common life cycle. Init stores the group, sets the title and hands
 * over to Build, where a subclass adds cards through AddCard and may play their appearance. Clear
 * empties the block for a rebuild or on destruction, and an override must call it to drop cards
 * and tweens.
 */
namespace Lumvane.Velloran.Shop;

/// <summary>What every block has: a title, and cards that pop in one after another.</summary>
public abstract class ShopBlock : Component, IItemSpawner
{
    private const float VanishSeconds = 0.001f;

    public Label title = null!;
    public SceneObject container = null!;

    /// <summary>The seconds that each card takes to pop in.</summary>
    public float interval = 0.1f;

    [Inject] internal Injector _injector = null!;

    protected PremiumShopGroup group { get; private set; } = null!;

    protected List<SceneObject> cards { get; } = [];

    public void Init(PremiumShopGroup group)
    {
        this.group = group;
        title.Text = group.nameTerm.GetLocalized();
        Build();
    }

    protected abstract void Build();

    protected T AddCard<T>(Template? template, SceneObject? parent = null) where T : Component
    {
        var card = _injector.Instantiate<T>(template!, parent ?? container);
        cards.Add(card.Object);
        return card;
    }

    protected void SetUpGrid()
    {
        var grid = container.Require<GridLayout>();
        (grid.CellSize, grid.Columns) = (group.GetItemTemplateSize(), (int)group.size.X);
    }

    protected void PlayAppearance() => PlayAppearance(cards);

    /// <summary>Pops in the objects below the block that have this in their names.</summary>
    protected void PlayAppearance(string namePart) =>
        PlayAppearance([.. Descendants(Object).Where(child => child.Name.Contains(namePart))]);

    protected virtual void Clear()
    {
        // Stops the running sequence first, so that it does not go on scaling cards that are about
        // to be destroyed.
        Tweens.Kill(this);
        cards.Clear();
        container.DestroyChildren();
    }

    protected override void WhenDestroyed() => Clear();

    private static IEnumerable<SceneObject> Descendants(SceneObject parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child));

    private void PlayAppearance(List<SceneObject> objects)
    {
        // The cards shrink one after another, then grow in the same order: ten cards take 10 ×
        // 0.001 s to vanish and 10 × 0.1 s to pop in at the default interval.
        var sequence = new Sequence(this);
        objects.ForEach(card => sequence.Append(card.TweenScale(0, VanishSeconds)));
        objects.ForEach(card => sequence.Append(card.TweenScale(1, interval)));
    }
}
