/*
 * Makes one item view for each gift of its message, remembers the last one switched on, and passes
 * it to OnReciveClick when the button is pressed. Each use of the pooled view has to end in
 * Cleanup, or the next Init would add its gifts to the old ones; the click handler goes too and
 * must be set again.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>Gifts to choose one from, and the button that receives it.</summary>
public sealed class GiftMessageView : BaseMessageView
{
    public SceneObject GiftsContainer = null!;
    public ToggleGroup ToggleGroup = null!;
    public Template ItemTemplate = null!;
    public Action<GiftMessageView, QuestElement>? OnReciveClick;

    private readonly List<GiftItemView> _views = [];
    private QuestElement? _selectedElement;

    public override void Init(BaseMessageSettings settings)
    {
        base.Init(settings);
        // Settings of another kind, or null, give no items.
        foreach (var gift in (settings as GiftMessageSettings)?.Gifts ?? [])
        {
            var view = ItemTemplate.Instantiate<GiftItemView>(GiftsContainer);
            view.Toggle.Group = ToggleGroup;
            view.Init(gift);
            view.OnItemSelected += HandleItemSelected;
            _views.Add(view);
        }
    }

    /// <summary>Does nothing unless a gift is chosen.</summary>
    public void HandleOnReciveClick()
    {
        // _selectedElement keeps its value when the toggle goes off again, so a toggle must be on
        // as well.
        if (_selectedElement is not null && _views.Exists(view => view.Toggle.IsOn))
        {
            OnReciveClick?.Invoke(this, _selectedElement);
        }
    }

    public override void OnFree()
    {
        base.OnFree();
        Cleanup();
    }

    protected override void WhenDestroyed() => Cleanup();

    private void HandleItemSelected(QuestElement gift) => _selectedElement = gift;

    private void Cleanup()
    {
        (OnReciveClick, _selectedElement) = (null, null);
        foreach (var view in _views)
        {
            view.OnItemSelected -= HandleItemSelected;
            view.Object.Inactive().Destroy();
        }

        _views.Clear();
    }
}
