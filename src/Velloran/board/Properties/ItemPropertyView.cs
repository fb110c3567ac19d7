namespace Lumvane.Core.MergeViews;

/// <summary>One property of an item: a picture, a title and an amount.</summary>
public sealed class ItemPropertyView : Component
{
    public Label? title;
    public Label amount = null!;
    public Image icon = null!;
    public SceneObject? positiveBackground;
    public SceneObject? negativeBackground;

    public void Init(string titleTerm, Sprite? icon, ulong amount, string amountTemplate, PropertiesEffect effect)
    {
        title?.Text = titleTerm.GetLocalized();
        this.icon.Sprite = icon;
        this.icon.Object.Active = icon != null;
        this.amount.Text = amountTemplate.GetLocalizedFormat(CounterText.ShortRepr(amount));
        positiveBackground?.Active = effect == PropertiesEffect.Positive;
        negativeBackground?.Active = effect == PropertiesEffect.Negative;
    }

    /// <summary>A cost takes the property's negative title, anything else its positive one.</summary>
    public void Init(ItemProperty property, int amount, string amountTemplate, PropertiesEffect effect)
    {
        string titleTerm = property.TitleTerms[effect == PropertiesEffect.Negative ? effect : PropertiesEffect.Positive];
        Init(titleTerm, property.Icon, (ulong)Math.Max(amount, 0), amountTemplate, effect);
    }
}
