namespace Lumvane.Subsystem.Model;

/// <summary>Gifts of which the player chooses one.</summary>
public sealed class GiftMessageSettings : BaseMessageSettings
{
    public List<QuestElement> Gifts = [];

    public override MessageAlignment MessageAlignment => MessageAlignment.Center;
}
