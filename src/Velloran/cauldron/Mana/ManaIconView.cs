namespace Lumvane.Velloran.Brewing;

/// <summary>One bottle that a refill fills, and by how much.</summary>
public sealed class ManaIconView : Component
{
    public const string FULL_REFILL_TEXT = "+100%";

    public Image icon = null!;
    public Label counter = null!;

    /// <summary>Takes the amount.</summary>
    [Term] public string counterTemplate = "mana/amount";

    public void Init(Sprite? sprite, int amount, bool isFullRefill)
    {
        Object.Active = true;
        icon.Sprite = sprite;
        counter.Text = isFullRefill ? FULL_REFILL_TEXT : counterTemplate.GetLocalizedFormat(CounterText.ShortRepr(amount));
    }
}
