/*
 * Both the button and Enter end in HandleSubmit, which converts the text, stores it in the bound
 * member and announces the change. Init subscribes; Dispose and WhenDestroyed both unsubscribe, so
 * the order in which they come doesn't matter.
 */
using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

/// <summary>Writes typed text into the bound member when it is submitted, by the button or by Enter, converted to the member's type.</summary>
public sealed class ViewModelInputSubmit : ViewModel
{
    public TextInput Input = null!;
    public Button Submit = null!;

    public override void Init()
    {
        Submit.OnClick += HandleSubmitClick;
        Input.OnSubmit += HandleSubmit;
    }

    public override void Dispose()
    {
        Unsubscribe();
        base.Dispose();
    }

    protected override void WhenDestroyed()
    {
        Unsubscribe();
        base.WhenDestroyed();
    }

    void Unsubscribe()
    {
        Submit.OnClick -= HandleSubmitClick;
        Input.OnSubmit -= HandleSubmit;
    }

    void HandleSubmitClick() => HandleSubmit(Input.Text);

    void HandleSubmit(string text)
    {
        // Blank text leaves the member as it is and announces nothing.
        if (string.IsNullOrWhiteSpace(text))
            return;

        try
        {
            memberBinding.Value = Convert.ChangeType(text, memberBinding.MemberType ?? typeof(string), CultureInfo.InvariantCulture);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }

        // Runs after a failed conversion too, when the member hasn't been written.
        InvokeModelChanged();
    }
}
