namespace Lumvane.Subsystem.Model;

/// <summary>The settings of one kind of stat.</summary>
public sealed class Stat
{
    public string nameTerm = "";
}
