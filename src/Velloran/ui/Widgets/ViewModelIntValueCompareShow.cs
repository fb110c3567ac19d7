namespace Lumvane.Subsystem.UI;

/// <summary>Shows an object while a bound whole number is less than, equal to or greater than another.</summary>
public class ViewModelIntValueCompareShow : ViewModel
{
    public CompareType CompareType;
    public int Number;

    /// <summary>Must yield a whole number even when <see cref="Number"/> is the one compared with, or nothing is compared.</summary>
    public IMemberBinding? SecondMemberBinding;
    public bool UseSecondValue;
    public bool Inverse;
    public SceneObject? ObjectToShow;

    public override void SetModel(IModel? model)
    {
        base.SetModel(model);
        Compare();
    }

    public override void Refresh()
    {
        base.Refresh();
        Compare();
    }

    void Compare()
    {
        SecondMemberBinding?.SetTarget(Model, Object);
        if (Value is not int first || SecondMemberBinding?.Value is not int second)
            return;

        int other = UseSecondValue ? second : Number;
        bool holds = CompareType switch
        {
            CompareType.LESS => first < other,
            CompareType.EQUALS => first == other,
            _ => first > other,
        };
        ObjectToShow?.Active = holds != Inverse;
    }
}
