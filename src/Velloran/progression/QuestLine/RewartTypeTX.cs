namespace Lumvane.Game.Code.TXQuests;

/// <summary>Whether a reward's model is handed over, or only shows what the claim unlocks.</summary>
public enum RewartTypeTX
{
    Item = 0,
    Unlocks = 1,
}
