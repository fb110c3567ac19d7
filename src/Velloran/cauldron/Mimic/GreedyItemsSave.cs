namespace Lumvane.Velloran.Brewing;

/// <summary>The mimic's countdown, a spin that is still owed, and the prizes that cannot be won again.</summary>
public sealed class GreedyItemsSave : SaveObject
{
    public List<string> itemsID = [];
    public bool isPending;
    public TimerSave? timerSave;
    public bool isMimicOnField;
}
