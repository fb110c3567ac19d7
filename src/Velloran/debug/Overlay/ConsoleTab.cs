/*
 * Shows the engine log in batches. Init queues what the window has stored, later messages come in
 * through AddNewLogEntry, and AfterFrame drains the queue into views and drops the oldest beyond
 * the window's MaxLogsCount. Command lines are passed on to the window.
 */
using System.Globalization;

namespace Lumvane.Velloran.DebugTools;

/// <summary>The engine log as a list, the count of its errors, and the command line.</summary>
public sealed class ConsoleTab : BaseDebugTab
{
    public Label ErrorCount = null!;
    public TextInput Command = null!;
    public Template DebugLogEntryViewTemplate = null!;
    public SceneObject LogContent = null!;

    /// <summary>
    /// Entries that wait for AfterFrame to give them a view.
    /// </summary>
    readonly Queue<DebugLogEntry> _queueLogEntry = new();
    /// <summary>
    /// Views on show, oldest first, so that Dequeue yields the one to destroy.
    /// </summary>
    readonly Queue<DebugLogEntryView> _logEntries = new();
    int _errorCount;

    public override string Name => "Console";

    public int ShownCount => _logEntries.Count;

    public override void Init(DebugWindow window)
    {
        base.Init(window);
        foreach (var entry in window.LogEntries)
            _queueLogEntry.Enqueue(entry);

        ShowErrorCount();
    }

    public void AddNewLogEntry(DebugLogEntry entry) => _queueLogEntry.Enqueue(entry);

    public void HandleClearLogs()
    {
        _errorCount = 0;
        ShowErrorCount();
        _queueLogEntry.Clear();
        // Must be emptied along with the children below, or AfterFrame would later destroy views
        // that are already gone.
        _logEntries.Clear();
        _debugWnd.ClearLogs();
        LogContent.DestroyChildren();
    }

    public void HandleEnterCommand()
    {
        string line = Command.Text;
        Command.Text = "";
        _debugWnd.ExecuteCommand(line);
    }

    protected override void WhenStarted() => Command.OnSubmit += _ => HandleEnterCommand();

    protected override void AfterFrame()
    {
        if (_queueLogEntry.Count == 0)
            return;

        while (_queueLogEntry.TryDequeue(out var entry))
        {
            // Errors are counted before the skip below, so entries that get no view count too.
            // With a limit of 512 and 600 entries waiting, the first 88 are counted only.
            if (entry.IsError)
                _errorCount++;

            // A view that the newer entries of this frame would push out at once is never made.
            if (_queueLogEntry.Count >= _debugWnd.MaxLogsCount)
                continue;

            var view = DebugLogEntryViewTemplate.Instantiate(LogContent).Require<DebugLogEntryView>();
            view.SetLogEntry(entry);
            _logEntries.Enqueue(view);
        }

        ShowErrorCount();
        while (_logEntries.Count > _debugWnd.MaxLogsCount)
            _logEntries.Dequeue().Object.DestroyNow();
    }

    void ShowErrorCount() => ErrorCount.Text = _errorCount.ToString(CultureInfo.InvariantCulture);
}
