namespace Lumvane.Velloran.Tools;

// A player who does as the tutorial's overlay says, and knows nothing else.
public sealed partial class GameDriver
{
    const int MostGesturesToFollow = 200;

    public TutorialsManager Tutorials => Get<TutorialsManager>();

    public TutorialViewController Overlay => (TutorialViewController)GlobalContainer.Main.Get<ITutorialViewController>();

    /// <summary>Whether the overlay shows an arrow or waits for a click.</summary>
    public bool IsGuided => Overlay.ArrowView.IsActive || Overlay.Button.IsActive;

    /// <summary>
    /// Whether the top window is to be closed: the exit window always, as it asks about leaving, and any other unless the overlay waits
    /// for a click or its arrow points at something to press in that window.
    /// </summary>
    public bool IsWindowInTheWay => TopWindow is { } window
        && (window is ExitGameWindow || (!Overlay.Button.IsActive && !IsArrowOnAButtonOf(window)));

    bool IsArrowOnAButtonOf(UIWindow window)
    {
        Layout.Resolve();
        return Overlay.ArrowView.IsActive && PointerEvents.FindHandler<IPointerClickHandler>(PointerEvents.HitTest(Overlay.ArrowView.From))
            is { } taker && taker.IsWithin(window.Object);
    }

    /// <summary>Makes the one gesture that the overlay asks for, and tells whether it asked for any.</summary>
    public bool FollowArrow()
    {
        Settle();
        if (!IsGuided)
            return false;

        var arrow = Overlay.ArrowView;
        if (Overlay.Button.IsActive)
            Click(Display.Size / 2);
        else if (arrow.To is { } to)
            Drag(arrow.From, to);
        else
            Click(arrow.From);

        return true;
    }

    /// <summary>Follows the arrow until no chain is active, and fails if that leads nowhere. Without a chain it takes no time.</summary>
    public void FollowTutorials(Action? beforeEachGesture = null)
    {
        for (int gestures = 0; Tutorials.InProgress; gestures++)
        {
            if (gestures == MostGesturesToFollow)
                throw new DriverException($"Following the arrow does not end {Tutorials.CurrentStep()}: {Tutorials.CurrentActivity}.");

            beforeEachGesture?.Invoke();
            Settle();
            if (IsWindowInTheWay)
                CloseWindow();
            else
                FollowArrow();
        }
    }

    /// <summary>Closes every window and sits through each lesson that this starts.</summary>
    public void FollowTutorialsToTheBoard(Action? beforeEachGesture = null)
    {
        FollowTutorials(beforeEachGesture);
        for (int windows = 0; TopWindow != null && windows < MostGesturesToFollow; windows++)
        {
            Settle();
            CloseWindow();
            FollowTutorials(beforeEachGesture);
        }
    }

    /// <summary>Before a launch, writes the records of a player who has finished these chains, unless there is one already.</summary>
    static void PassTutorials(List<string> chainIds)
    {
        WriteIfAbsent(new TutorialsSave { completed = chainIds });

        // Finished chains without a version would be taken for a save in need of migration.
        WriteIfAbsent(new VersionMigrationSaveData { version = App.Version });

        static void WriteIfAbsent(SaveObject record)
        {
            var (disk, path) = (new DiskFileSystem(), SaveManager.GetFilePath(record.GetType().Name));
            disk.CreateFolder(Path.GetDirectoryName(path)!);
            if (!disk.FileExists(path))
                disk.WriteText(path, SaveCreationConverter.Instance.Write(record));
        }
    }
}
