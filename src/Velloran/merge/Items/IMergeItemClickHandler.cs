namespace Lumvane.Core.Merge;

/// <summary>A behaviour that answers taps on its item.</summary>
public interface IMergeItemClickHandler
{
    void ExecuteClick();

    void ForceClick()
    {
    }
}
