/*
 * Puts the localized term on the object's label and repeats this whenever Localizer announces a
 * language. Creation, enabling and disabling go through Follow, which starts or stops listening,
 * and destruction stops it. With _localizeOnAwake off, the label waits for the next announcement
 * or an explicit call.
 */
namespace Lumvane.Architecture;

/// <summary>Keeps the label of its object showing a term in the current language.</summary>
public sealed class LocalizedText(string? term = null, bool localizeOnAwake = true) : Component
{
    private readonly bool _localizeOnAwake = localizeOnAwake;
    private string? _term = term;
    private Label? _textTarget;

    public string? Term => _term;

    public void Localize() => Show(string.IsNullOrEmpty(_term) ? "" : Localizer.Localize(_term));

    public void SetTerm(string? term)
    {
        _term = term;
        Localize();
    }

    /// <summary>Shows the term itself, to preview a layout.</summary>
    public void SetPlaceHolder() => Show(_term ?? "");

    protected override void WhenCreated() => Follow(listening: true);

    protected override void WhenEnabled() => Follow(listening: true);

    protected override void WhenDisabled() => Follow(listening: false);

    protected override void WhenDestroyed() => Localizer.OnLocalized -= Localize;

    private void Follow(bool listening)
    {
        if (_localizeOnAwake)
        {
            Localize();
        }

        // Removed first because creation and enabling both subscribe, and a second entry would
        // localize twice.
        Localizer.OnLocalized -= Localize;
        if (listening)
        {
            Localizer.OnLocalized += Localize;
        }
    }

    private void Show(string text) => (_textTarget ??= Get<Label>())?.Text = text;
}
