namespace Lumvane.Subsystem.Model;

/// <summary>The base of the saved forms of elements.</summary>
public abstract class QuestElementSave : SaveObject
{
    public int amount;
    public bool claimed;

    public abstract QuestElement LoadToInstance();
}
