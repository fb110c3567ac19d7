/*
 * Shows one gift and reports it when its toggle goes on. Init has to come first, since
 * OnToggleChanged passes on the element stored there; a toggle going off only hides the selection
 * mark.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>One of the gifts of a message.</summary>
public sealed class GiftItemView : Component
{
    public Toggle Toggle = null!;
    public SceneObject Selection = null!;
    public ViewModelContainer ModelContainer = null!;
    public Action<QuestElement>? OnItemSelected;

    private QuestElement _exchangeElement = null!;

    public void Init(QuestElement element)
    {
        _exchangeElement = element;
        ModelContainer.Init();
        ModelContainer.SetModel(element);
    }

    public void OnToggleChanged(bool isOn)
    {
        Selection.Active = isOn;
        if (isOn)
        {
            OnItemSelected?.Invoke(_exchangeElement);
        }
    }
}
