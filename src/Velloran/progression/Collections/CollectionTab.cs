namespace Lumvane.Game.Code.TXQuests;

/// <summary>The tabs of the bestiary, in the order in which they stand.</summary>
public enum CollectionTab
{
    BlueTab = 0,
    PurpleTab = 1,
    RedTab = 2,
    YellowTab = 3,
}
