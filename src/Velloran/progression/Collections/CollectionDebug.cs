namespace Lumvane.Game.Code.TXQuests;

/// <summary>A scene's hook for <see cref="CollectionManager.PrintCollectionInfo"/>.</summary>
public sealed class CollectionDebug : Component
{
    public void PrintCollectionInfo() => GlobalContainer.Main.Get<CollectionManager>().PrintCollectionInfo();
}
