namespace Lumvane.Subsystem.UI;

/// <summary>The question that a <see cref="ConfirmWindow"/> asks.</summary>
public class ConfirmWindowModel : BaseModel
{
    public string confirmText = "";
}
