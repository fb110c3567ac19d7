namespace Lumvane.Subsystem.Model;

/// <summary>Bound pictures of the lines of a price or a reward.</summary>
static class ExchangeLayouts
{
    /// <summary>One element's picture over its amount.</summary>
    public static ViewModelContainer Tile(float width, bool onColor)
    {
        var tile = Kit.Reward(width: width, onColor: onColor);
        tile.Icon.BindSprite<QuestElement>(nameof(QuestElement.Icon));
        tile.Caption.BindText<QuestElement>(nameof(QuestElement.amount));
        return tile.Object.BindRoot();
    }

    /// <summary>A row of tiles for the requirements or the rewards of the exchange in scope.</summary>
    public static SceneObject Tiles(string member) => Kit.Row(Theme.SmallGap).BindList<Quest>(member, Template.Of(PlainTile));

    /// <summary>A button that shows the first requirement of the exchange in scope, or that it is free.</summary>
    public static ThemedButton PriceButton<TModel>(string exchange, Tone tone, float width, float height) where TModel : IModel
    {
        var button = Kit.Button("common/free", tone, width, height);
        var amount = Kit.Amount();
        amount.Icon.BindSprite<QuestElement>(nameof(QuestElement.Icon));
        amount.Caption.BindText<QuestElement>(nameof(QuestElement.amount));
        button.Caption.BindShown<Quest>(nameof(Quest.HasRequires), when: false);
        button.Content.Holding(amount.Object.BindScope<Quest>(nameof(Quest.GetFirstRequire))).BindScope<TModel>(exchange);
        return button;
    }

    static ViewModelContainer PlainTile() => Tile(140, onColor: false);
}
