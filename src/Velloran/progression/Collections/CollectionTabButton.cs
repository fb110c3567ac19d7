namespace Lumvane.Game.Code.TXQuests;

/// <summary>The bestiary's button in the navigation bar.</summary>
public sealed class CollectionTabButton : UnlockButton;
