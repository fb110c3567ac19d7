namespace Lumvane.Subsystem.UI;

/// <summary>Shows the text of the term that the value names.</summary>
public sealed class ViewModelTerm : ViewModel
{
    public LocalizedText text = null!;

    public override void Refresh()
    {
        base.Refresh();
        text.SetTerm(Value as string);
    }
}
