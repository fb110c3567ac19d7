namespace Lumvane.Game.Code.TXQuests;

/// <summary>How far a small quest or a chapter has come. The values are saved.</summary>
public enum QuestStateTX
{
    Open = 0,
    Done = 1,
    Claimed = 2,
}
