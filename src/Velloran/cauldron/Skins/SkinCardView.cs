/*
 * Keeps the slot that a card shows, switches between its buy, equip and equipped parts, and opens
 * the hint for the info button. UpdateView has to run before a click, because OnInfoClick reads
 * the slot stored there. Subclasses decide what buying and equipping do and how a bonus is worded.
 */
namespace Lumvane.Velloran.Brewing;

/// <summary>A skin's card, with the button that its state calls for.</summary>
public abstract class SkinCardView : Component, ISkinView
{
    const int ShopSkinsTab = 3;

    public SceneObject available = null!;
    public SceneObject equipped = null!;
    public SceneObject locked = null!;
    public Label skinNameText = null!;
    public Shading lockedMaterial;

    /// <summary>The price on the buy button, for cards that show it.</summary>
    public PriceItemView? price;

    [Inject]
    protected UIManager Windows { get; set; } = null!;

    protected SkinSlot Slot { get; private set; } = null!;

    public virtual void UpdateView(SkinSlot slot)
    {
        Slot = slot;
        skinNameText.Text = slot.Settings.nameTerm.GetLocalized();
        // SkinLayouts puts these three on the same spot. A state matches one of them, so they do
        // not overlap.
        locked.Active = slot.State == SkinState.Locked;
        available.Active = slot.State == SkinState.Available;
        equipped.Active = slot.State == SkinState.Equipped;
        // The cat's cards are built without a price view, so price is null there.
        if (slot.Settings.exchange is { } exchange)
            price?.Init(exchange);
    }

    public abstract void OnBuyClick();

    public abstract void OnEquipClick();

    public void OnInfoClick()
    {
        var skin = Slot.Settings;
        // Describe receives the description already localized, while a skin without a bonus passes
        // its term on as it is.
        string text = skin.Bonus is { } bonus ? Describe(bonus, skin.descTerm.GetLocalized()) : skin.descTerm;
        Windows.Show(InformationWindowType.HintWithText, new InformationWindowModel(skin.nameTerm, text, skin.skinSprite));
    }

    protected abstract string Describe(StatModifier bonus, string description);

    /// <summary>Seven digits, so that 0.15 times 100 reads 15.</summary>
    protected static string Figure(float value) => value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    protected void OpenShop() => Windows.Show(BankWindowType.BankWindow, null, ShopSkinsTab);
}
