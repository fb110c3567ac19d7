/*
 * Holds a system line's text and centres it whatever _alignment says.
 */
namespace Lumvane.Subsystem.Model;

/// <summary>A system line.</summary>
public sealed class TechMessageSettings : BaseMessageSettings
{
    public string Text = "";

    public override MessageAlignment MessageAlignment => MessageAlignment.Center;
}
