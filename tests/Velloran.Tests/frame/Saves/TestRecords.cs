/*
 * Gives the save tests two small records, an owner for each, and a container that wires them to a
 * SaveManager. SavingGame resolves the store and owners, loads them unless told not to, and lets a
 * test change both records at once. Building another SavingGame reads the same files again.
 */
namespace Lumvane.Velloran.Tests;

internal class PurseSave : SaveObject
{
    public int coins;
    public List<string> notes = [];
}

internal class RichPurseSave : PurseSave;

internal class DiarySave : SaveObject
{
    public int pages;
}

/// <summary>An owner of one record, which a test changes in place.</summary>
internal sealed class Owner<T>(SaveManager store) : ISaveEntity where T : SaveObject, new()
{
    /// <summary>
    /// Null until Load has run. Afterwards it is the store's own object, so edits in place are seen
    /// there without a Set.
    /// </summary>
    public T Record { get; private set; } = null!;

    public bool Dirty { get; set; }

    public bool SaveAllowed { get; set; } = true;

    public void Load() => Record = store.Get<T>();

    public void Save() => store.Set(Record);
}

/// <summary>The saving half of a main scene, with two owners.</summary>
internal sealed class SavingGame
{
    public SavingGame(bool load = true)
    {
        Log.AddEngineTarget();
        var injector = new Injector(bindings => bindings
            .BindInterfacesAndSelfTo<SaveManager>()
            .BindInterfacesAndSelfTo<Owner<PurseSave>>()
            .BindInterfacesAndSelfTo<Owner<DiarySave>>());
        Store = injector.Resolve<SaveManager>();
        Purse = injector.Resolve<Owner<PurseSave>>();
        Diary = injector.Resolve<Owner<DiarySave>>();
        if (load)
        {
            Store.Execute().Start();
        }
    }

    public static string PursePath => SaveManager.GetFilePath(nameof(PurseSave));

    public SaveManager Store { get; }

    public Owner<PurseSave> Purse { get; }

    public Owner<DiarySave> Diary { get; }

    /// <summary>
    /// Needs a loaded game, as both records are null before that.
    /// </summary>
    public (int Coins, int Pages) State => (Purse.Record.coins, Diary.Record.pages);

    public SavingGame Change(int coins, int pages)
    {
        (Purse.Record.coins, Diary.Record.pages) = (coins, pages);
        Purse.Dirty = Diary.Dirty = true;
        return this;
    }
}
