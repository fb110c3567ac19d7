namespace Lumvane.Subsystem.UI;

/// <summary>The options of a dropdown and the text of the chosen one.</summary>
public class DropdownModel : BaseModel
{
    public string value = "";
    public List<string> valueList = [];
}
